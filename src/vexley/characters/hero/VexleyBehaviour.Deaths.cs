// The two ways in which an attempt ends.
public partial class VexleyBehaviour
{
    /// <summary>How the camera closes in on a hug.</summary>
    public class HuggedParams
    {
        /// <summary>Whole zooms per second.</summary>
        public float FOV_ChangeSpeed;
        public float FOV_Target;
        public Easing.Equation FOV_EasingEquation;

        /// <summary>Stored only: the turn to the player has a fixed speed.</summary>
        public float rotationSpeed;
    }

    /// <summary>Death by anything but a cookie-man.</summary>
    public class DefaultDeathState(VexleyBehaviour behaviour) : BaseDeathState(behaviour, resetAnimationAtEnd: true)
    {
        protected override void OnFinish()
        {
            base.OnFinish();
            Statics.LevelRestart();
        }
    }

    /// <summary>Caught: the guard hugs, the camera zooms, and the countdown starts once the hero has turned to the player.</summary>
    public class HuggedDeathState(VexleyBehaviour behaviour) : BaseDeathState(behaviour, resetAnimationAtEnd: false)
    {
        private const float TurnRadiansPerSecond = 5;

        private readonly VexleyBehaviour _behaviour = behaviour;
        private readonly HuggedParams _params = behaviour._huggedParams;
        private bool _isStaged;
        private bool _isLookingToCamera;
        private bool _isFovSet;
        private float _startFOV;
        private float _FOV_T;

        public override void Start(SceneObject? killer)
        {
            base.Start(killer);
            Statics.OnHugged();
            VibrationManager.Instance.Vibrate(0, "fatal");
            var guard = IsCookieMan(killer) ? Behind<CookieManBehaviour>(killer!) : null;
            if (guard.Exists())
            {
                guard.StartHugging();
            }

            // So that the guard can come close.
            _behaviour._characterMovement.Collider.Enabled = false;
            _isStaged = true;
            _isLookingToCamera = false;
            _isFovSet = false;
            _startFOV = LevelManager.GetCamera()!.FieldOfView;
            _FOV_T = 0;
        }

        /// <summary>Puts back the collider, the view and the pose. It waits for a respawn, so that a reload fades out on the hug.</summary>
        public void Undo()
        {
            if (!_isStaged)
            {
                return;
            }

            _isStaged = false;
            _behaviour._characterMovement.Collider.Enabled = true;
            LevelManager.GetCamera()!.FieldOfView = _startFOV;
            _behaviour.ReturnToLocomotion();
        }

        public override void Update()
        {
            if (IsFinished())
            {
                return;
            }

            if (!_isFovSet)
            {
                Zoom();
            }

            if (_isLookingToCamera)
            {
                base.Update();
                return;
            }

            var toCamera = -_behaviour._cameraTransform.Forward.Flat().Unit();
            _isLookingToCamera = Vector3.Dot(toCamera, _behaviour._character.GetForwardVector()) >= 0.999f;
            if (!_isLookingToCamera)
            {
                _behaviour._character.UpdateRotation(toCamera, TurnRadiansPerSecond);
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            Statics.LevelRestart();
        }

        private void Zoom()
        {
            _FOV_T += Clock.Delta * _params.FOV_ChangeSpeed;
            _isFovSet = _FOV_T >= 1;
            var progress = _isFovSet ? 1 : Math.Clamp(Easing.Function(_params.FOV_EasingEquation, _FOV_T), 0, 1);
            LevelManager.GetCamera()!.FieldOfView = float.Lerp(_startFOV, _params.FOV_Target, progress);
        }
    }

    internal HuggedParams _huggedParams = new();

    private DefaultDeathState _defaultDeathState = null!;
    private HuggedDeathState _huggedDeathState = null!;

    public override bool IsAlive() => base.IsAlive() && !_defaultDeathState.IsRunning() && !_huggedDeathState.IsRunning();

    protected override void HandleDeathEvent(SceneObject? killer)
    {
        if (GameManager.Instance.debugDisableDeath)
        {
            return;
        }

        BaseDeathState death = IsCookieMan(killer) ? _huggedDeathState : _defaultDeathState;
        death.Start(killer);
    }

    private static bool IsCookieMan(SceneObject? killer) => killer.Exists() && killer.Tag == "CookieMan";
}
