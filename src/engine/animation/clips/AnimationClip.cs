namespace Engine.Animation;

/// <summary>
/// A movement, written as poses at moments (in seconds) with waves laid over them:
/// <c>new AnimationClip("Nod", 1).Key(0, Pose.Rest).Key(0.4f, Pose.Rest.Turn("Head", x: 20)).Looping()</c>.
/// It is sampled into a table when its controller is first used, so it must be complete by then.
/// </summary>
public sealed class AnimationClip(string name, float length) : Motion
{
    private const int SamplesPerSecond = 40;

    private readonly List<(float Time, Pose Pose)> _keys = [];
    private readonly List<(Pose Pose, float Cycles, float Phase, float From, float To)> _waves = [];
    private readonly Dictionary<string, float> _lags = [];
    private readonly List<(float Time, string Operation, string Text)> _events = [];
    private (float Time, Vector3 Value)[] _travel = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops { get; private set; }

    /// <summary>How far one play of the clip carries its model, in the model's space.</summary>
    public Vector3 TotalTravel => _travel.Length == 0 ? Vector3.Zero : _travel[^1].Value;

    /// <summary>The bones that the clip moves.</summary>
    public IReadOnlyList<string> Bones => field ??=
        [.. _keys.Select(key => key.Pose).Concat(_waves.Select(wave => wave.Pose)).SelectMany(pose => pose.Bones).Distinct().Order()];

    /// <summary>Each event with its time as a share of the clip's length.</summary>
    public IReadOnlyList<(float Time, string Operation, string Text)> Events => _events;

    internal Action<SceneObject, float>? Driver { get; private set; }

    /// <summary>Two threads may both bake it; they come to the same table.</summary>
    internal BoneSample[][] Frames => field ??= Bake();

    internal override IEnumerable<AnimationClip> Clips => [this];

    /// <summary>A clip that stays in one pose.</summary>
    public static AnimationClip Hold(string name, Pose pose, float length = 1) => new AnimationClip(name, length).Key(0, pose).Looping();

    /// <summary>Adds the whole pose at a moment. Keys come in order of time; a looping clip returns to its first by itself.</summary>
    public AnimationClip Key(float time, Pose pose)
    {
        if (time > length || (_keys.Count > 0 && time <= _keys[^1].Time))
        {
            throw new ArgumentOutOfRangeException(nameof(time), $"Clip '{name}': its keys must be in order and within its length");
        }

        _keys.Add((time, pose));
        return this;
    }

    public AnimationClip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Swings to and fro by <paramref name="pose"/> on top of the keys. The phase is a share of one cycle.</summary>
    public AnimationClip Wave(Pose pose, float cycles = 1, float phase = 0)
    {
        _waves.Add((pose, cycles, phase, 0, 0));
        return this;
    }

    /// <summary>A wave that swells and dies away between two moments: a shiver, a head shake, a waving hand.</summary>
    public AnimationClip Shake(float from, float to, Pose pose, float cycles)
    {
        _waves.Add((pose, cycles, 0, from, to));
        return this;
    }

    /// <summary>Makes bones follow the keys late, as hands and ears do.</summary>
    public AnimationClip Lag(float seconds, params ReadOnlySpan<string> bones)
    {
        foreach (var bone in bones)
        {
            _lags[bone] = seconds;
        }

        return this;
    }

    /// <summary>Tells the <see cref="IAnimationEventListener"/>s on the animator's object when the clip passes a moment.</summary>
    public AnimationClip Event(float time, string operation, string text = "")
    {
        _events.Add((time / length, operation, text));
        return this;
    }

    /// <summary>Root motion: where the model has got to at each moment, in its own space. The first point is the origin.</summary>
    public AnimationClip Travel(params (float Time, Vector3 Position)[] points)
    {
        _travel = points;
        return this;
    }

    /// <summary>Animates what is not a bone: called with the animator's object and the clip's time while it leads its layer.</summary>
    public AnimationClip Drive(Action<SceneObject, float> driver)
    {
        Driver = driver;
        return this;
    }

    /// <summary>The share of one play, 0 to 1, that is showing after <paramref name="plays"/> plays.</summary>
    internal float Wrap(float plays) => Loops ? plays - MathF.Floor(plays) : Math.Clamp(plays, 0, 1);

    internal Vector3 TravelBetween(float fromPlays, float toPlays)
    {
        if (_travel.Length == 0)
        {
            return Vector3.Zero;
        }

        var laps = Loops ? MathF.Floor(toPlays) - MathF.Floor(fromPlays) : 0;
        return TotalTravel * laps + KeyTrack.Sample(_travel, Wrap(toPlays) * length) - KeyTrack.Sample(_travel, Wrap(fromPlays) * length);
    }

    /// <summary>Adds the pose to a sum in which the clip's bone i has the place <c>slots[i]</c>.</summary>
    internal void AddTo(BoneSample[] sum, int[] slots, float plays, float weight)
    {
        var frames = Frames;
        var position = Wrap(plays) * (frames.Length - 1);
        var index = Math.Min((int)position, frames.Length - 2);
        var laterWeight = (position - index) * weight;
        var earlier = frames[index];
        var later = frames[index + 1];
        for (var i = 0; i < slots.Length; i++)
        {
            ref var bone = ref sum[slots[i]];
            bone.Add(earlier[i], weight - laterWeight);
            bone.Add(later[i], laterWeight);
        }
    }

    internal override void Weigh(ParameterValues parameters, float weight, List<(AnimationClip Clip, float Weight)> into) =>
        into.Add((this, weight));

    private BoneSample[][] Bake()
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(length * SamplesPerSecond));
        var tracks = Bones.Select(TrackOf).ToArray();
        var frames = new BoneSample[steps + 1][];
        for (var step = 0; step <= steps; step++)
        {
            var time = length * step / steps;
            frames[step] = Array.ConvertAll(tracks, track => BoneSample.From(track(time)));
        }

        return frames;
    }

    private Func<float, BonePose> TrackOf(string bone)
    {
        var keys = _keys.ConvertAll(key => (key.Time, Pose: key.Pose[bone]));
        if (Loops && keys.Count > 0 && keys[^1].Time < length)
        {
            keys.Add((length, keys[0].Pose));
        }

        var turns = keys.Select(key => (key.Time, key.Pose.Turn)).ToArray();
        var moves = keys.Select(key => (key.Time, key.Pose.Move)).ToArray();
        var growths = keys.Select(key => (key.Time, key.Pose.Growth)).ToArray();
        var waves = _waves.ConvertAll(wave => (Pose: wave.Pose[bone], wave.Cycles, wave.Phase, wave.From, wave.To));
        var period = Loops ? length : 0;
        var lag = _lags.GetValueOrDefault(bone);
        return time =>
        {
            // A clip that ends lets its late bones catch up, so that it ends on its last key.
            var late = Loops ? Wrap((time - lag) / length) * length : time - MathF.Min(lag, (length - time) / 2);
            var pose = new BonePose(
                KeyTrack.Sample(turns, late, period), KeyTrack.Sample(moves, late, period), KeyTrack.Sample(growths, late, period));
            foreach (var wave in waves)
            {
                var endless = wave.To <= wave.From;
                var t = endless ? time / length : Math.Clamp((time - wave.From) / (wave.To - wave.From), 0, 1);
                var swell = endless ? 1 : MathF.Min(1, 2 * MathF.Sin(t * MathF.PI));
                pose += wave.Pose * (swell * MathF.Sin((t * wave.Cycles + wave.Phase) * MathF.Tau));
            }

            return pose;
        };
    }
}
