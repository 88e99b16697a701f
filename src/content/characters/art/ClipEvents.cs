namespace Vexley.Content;

/// <summary>The two kinds of clip event that a character's event receiver understands.</summary>
public static class ClipEvents
{
    public const string Step = "Step[Terrain]";
    public const string Jump = "Jump[Terrain]";
    public const string Land = "Land[Terrain]";

    extension(AnimationClip clip)
    {
        /// <summary>A named moment that a state waits for.</summary>
        public AnimationClip Signal(float time, string name) => clip.Event(time, "TriggerEvent", name);

        /// <summary>Plays an effect from the character's effect list.</summary>
        public AnimationClip Effect(float time, string name) => clip.Event(time, "PlayEffect", name);

        /// <summary>Footsteps at even intervals, the first at <paramref name="from"/>.</summary>
        public AnimationClip Steps(int count, float from = 0.02f)
        {
            for (var i = 0; i < count; i++)
            {
                clip.Effect(from + i * clip.Length / count, Step);
            }

            return clip;
        }
    }
}
