/*
 * Runs a playlist as an endless routine that starts each clip in one of two handle slots while the
 * other slot holds the clip before it. A clip's volume is the product of its share of the
 * cross-fade, the playlist's own fade factor and the manager's ducking factor. Whatever changes
 * one of these then calls VolumeChanged, which sets both slots. The playlist lives until Destroy,
 * called directly or at the end of a fade-out, stops the routine and takes it off the manager's
 * list.
 */
namespace Dunmarrow;

public sealed partial class MusicManager
{
    /// <summary>Plays one playlist, cross-fading each clip into the next. It starts at once, silent until it is faded in.</summary>
    public sealed class Music
    {
        /// <summary>Seconds of a clip that are left when the cross-fade out of it is over.</summary>
        public const float _music_end_margin = 0.5f;

        private readonly MusicManager _manager;
        private readonly List<SoundClip> _musics;
        private readonly int[] _music_handles = [AudioManager.NoSound, AudioManager.NoSound];
        private readonly float _music_blend_time;
        private readonly Routine _playing;
        private int _music_index;
        private int _music_audio_index;
        private float _music_vol_mod;
        private float _music_blend_t;
        private Routine? _fade;

        public Music(MusicManager manager, MusicData data)
        {
            _manager = manager;
            _music_blend_time = data.BlendTime;
            // A copy, so that shuffling leaves the order in the MusicData alone.
            _musics = [.. data.Musics];
            Shuffle();
            _playing = manager.StartRoutine(PlayForever());
        }

        public void FadeIn(float time) => FadeTo(1, time, null);

        public void FadeOut(float time, bool destroy) => FadeTo(0, time, destroy ? Destroy : null);

        public void Destroy()
        {
            Array.ForEach(_music_handles, AudioManager.AudioDestroy);
            // Without this the routine would go on to start the next clip after the playlist is
            // gone.
            _playing.Stop();
            _manager.DestroyMusic(this);
        }

        internal void VolumeChanged()
        {
            // With a playlist factor of 0.8, a manager factor of 0.5 and a blend of 0.25, the
            // newer clip gets 0.1 and the older one 0.3.
            var volume = _music_vol_mod * _manager._music_vol_mod;
            AudioManager.AudioVolumeSet(_music_handles[_music_audio_index], _music_blend_t * volume);
            AudioManager.AudioVolumeSet(_music_handles[1 - _music_audio_index], (1 - _music_blend_t) * volume);
        }

        private void Shuffle() => _musics.Shuffle(Dice.Shared);

        private void FadeTo(float target, float time, Action? completed)
        {
            // The new fade sets out from the factor reached so far, so there is no jump. A stopped
            // fade never runs its completion, so a FadeIn during a destroying FadeOut keeps the
            // playlist alive.
            _fade?.Stop();
            _fade = _manager.StartRoutine(Fading.InRealTime(_music_vol_mod, target, time, SetFactor, completed));
        }

        private void SetFactor(float factor)
        {
            _music_vol_mod = factor;
            VolumeChanged();
        }

        private void SetBlend(float blend)
        {
            _music_blend_t = blend;
            VolumeChanged();
        }

        /// <returns>The new clip's length.</returns>
        private float PlayNext()
        {
            // Flips to the slot of the older clip, whose handle can be overwritten: it does not
            // loop, and AudioManager drops it once it has ended.
            _music_audio_index = 1 - _music_audio_index;
            var handle = _music_handles[_music_audio_index] = AudioManager.AudioPlay(_musics[_music_index], AudioManager.Group.Music);
            // Each clip plays once per round before the list is shuffled again.
            if (++_music_index == _musics.Count)
            {
                _music_index = 0;
                Shuffle();
            }

            return AudioManager.AudioGetLength(handle);
        }

        private IEnumerator<Wait> PlayForever()
        {
            var length = PlayNext();
            SetBlend(1);
            while (true)
            {
                // Counted from the clip's start, so that the frames which a cross-fade rounds up to do not drag the beat.
                var untilNext = Wait.RealSeconds(length - _music_blend_time - _music_end_margin);
                // The first clip has its blend set to 1 and so skips the cross-fade.
                if (_music_blend_t < 1)
                {
                    yield return Wait.For(Fading.InRealTime(0, 1, _music_blend_time, SetBlend));
                }

                // A clip of 60 seconds with a blend of 1 gives way after 58.5, so the cross-fade
                // is over at 59.5, before the clip runs out.
                yield return untilNext;
                length = PlayNext();
                // Has to follow PlayNext without a yield between, because AudioPlay registers the
                // clip at volume 1.
                SetBlend(_music_blend_time > 0 ? 0 : 1);
            }
        }
    }
}
