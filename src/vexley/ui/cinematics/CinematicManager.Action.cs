public sealed partial class CinematicManager
{
    /// <summary>One step: who stands where and does what, which camera watches, and what is said.</summary>
    public sealed class Action
    {
        public SceneObject[] enableSceneObjects = [];
        public Time time = new(0);
        public Camera? camera;
        public Dialog? dialog;
        public Location[] locations = [];
        public Shot[] shots = [];
        public Popup? popup;

        /// <summary>
        /// Keeps the loops in Animations going. It belongs to this step alone, so a loop still
        /// asleep when the next step begins finds it false on waking and ends.
        /// </summary>
        private bool _animating;

        /// <summary>
        /// Sets the whole step up in one go and then waits at a single point. DoActions runs it to
        /// its end before it takes the next step.
        /// </summary>
        public IEnumerator<Wait> DoAction(CinematicManager manager)
        {
            foreach (var shown in enableSceneObjects)
            {
                shown.SetActive(true);
            }

            foreach (var location in locations)
            {
                Place(manager, location);
            }

            _animating = true;
            EventManager.Emit("CinematicStart");
            foreach (var shot in shots)
            {
                // GetActor makes the copy if no location has done so yet. The length check also
                // keeps Animations from indexing an empty array.
                if (shot.animations.Length > 0 && manager.GetActor(shot.actor) is { animator: not null } actor)
                {
                    manager.StartRoutine(Animations(actor, shot.animations));
                }
            }

            if (popup is not null)
            {
                // These run on the game manager, so the StopRoutines call in Done does not cut
                // them short.
                GameManager.Instance.StartRoutine(GameManager.SceneObjectScaleElasticEffectShow(popup.popupFrame, 1));
                GameManager.Instance.StartRoutine(GameManager.CanvasGroupShow(popup.mainPopup, 0.5f));
            }

            // Comes after locations and shots, because the camera may sit inside an actor that
            // they have just created.
            if (camera is { name: not "" })
            {
                manager.GetCamera(camera.name);
                SetBlend(camera.transition);
            }

            if (dialog is { text: not "" })
            {
                GameManager.Instance.ShowDialog(dialog.text);
            }

            // A lower bound, not a length: with a minTime of 3, a step begun at 10 ends at 13 or
            // later.
            var end = Clock.Time + time.minTime;
            // The conditions must all hold in the same check. A dialog holds the step back only
            // with waitUntilFinsh set, and a step without a popup passes the last test because
            // null is not true.
            yield return Wait.Until(() => !Statics.IsLoading
                && !(dialog is { waitUntilFinsh: true } && GameManager.Instance.IsDialogShown)
                && Clock.Time >= end
                && popup?.mainPopup.IsActive != true);
            _animating = false;
            EventManager.Emit("CinematicEnd");
        }

        private static void Place(CinematicManager manager, Location location)
        {
            // The level's own character is hidden while a copy plays the part, and stays hidden
            // until Bring shows it again. This tests for part of the name, whereas GetActor needs
            // a prefab's exact name.
            if (location.actor.Contains("Vexley"))
            {
                LevelManager.VexleyObj?.SetActive(false);
            }

            if (location.actor.Contains("Fennic"))
            {
                LevelManager.FennicObj?.SetActive(false);
            }

            if (manager.GetActor(location.actor) is not { } actor)
            {
                return;
            }

            if (location.transformA.Exists())
            {
                actor.go.Transform.SetPose(location.transformA.Position, location.transformA.Rotation);
            }

            // The move starts from wherever the actor now stands, which is A if that was given.
            // The step does not wait for it, so a long move runs on into later steps.
            if (location.transformB.Exists())
            {
                manager.StartRoutine(Move(actor.go.Transform, location.transformB, location.transition));
            }
        }

        private static IEnumerator<Wait> Move(Transform actor, Transform goal, float duration)
        {
            var (position, rotation) = (actor.Position, actor.Rotation);
            for (var t = 0f; t < 1;)
            {
                // A duration of 0 skips the division and lands on the goal in the first pass. With
                // 2 seconds and frames of 0.5, t goes 0.25, 0.5, 0.75, 1. The goal is read anew in
                // each pass, so it may move.
                t = duration > 0 ? t + Clock.Delta / duration : 1;
                actor.SetPose(Vector3.Blend(position, goal.Position, t), Quaternion.Blend(rotation, goal.Rotation, t));
                yield return Wait.NextFrame;
            }
        }

        private IEnumerator<Wait> Animations(Actor actor, Shot.Animation[] animations)
        {
            var animator = actor.animator!;
            for (var index = 0; _animating; index = (index + 1) % animations.Length)
            {
                var animation = animations[index];
                // An animation that is already playing, as when a list of one comes round again,
                // goes by way of Idle for a frame and is then entered without its own fade.
                var repeats = animator.IsInState(animation.name);
                if (repeats)
                {
                    animator.CrossFade("Idle", 1);
                    yield return Wait.NextFrame;
                }

                animator.CrossFade(animation.name, repeats ? 0 : animation.transition);
                // The state is left playing and the loop ends, so later entries in the list are
                // not reached.
                if (animation.times <= 0)
                {
                    yield break;
                }

                // The clip is looked up by the state's name, so the two must match or the lookup
                // throws. A clip of 1.5 seconds with times 2 waits 3 seconds.
                yield return Wait.Seconds(actor.animations[animation.name].Length * animation.times);
            }
        }

        public sealed record Time(float minTime);

        public sealed record Camera(string name, CameraBlend transition);

        /// <param name="text">The dialog popup's id.</param>
        public sealed record Dialog(string text, bool waitUntilFinsh);

        /// <summary>Puts an actor at A, and moves it to B over some seconds. Either may be left out.</summary>
        public sealed record Location(string actor, Transform? transformA, Transform? transformB = null, float transition = 0);

        /// <summary>Animations that an actor goes round for as long as the step lasts.</summary>
        public sealed record Shot(string actor, params Shot.Animation[] animations)
        {
            /// <param name="times">Clip lengths until the next animation; 0 holds this one.</param>
            /// <param name="transition">The cross-fade, as a share of the state being left.</param>
            public sealed record Animation(string name, float times, float transition);
        }

        /// <summary>A framed card that the scene itself closes.</summary>
        public sealed record Popup(SceneObject mainPopup, SceneObject popupFrame);
    }
}
