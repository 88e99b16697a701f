/// <summary>A pad that launches a character along its up axis.</summary>
public sealed class Bouncer : Component
{
    /// <summary>
    /// Used twice per launch: as the time before the same character can be launched again and as
    /// the pause of its ground constraint.
    /// </summary>
    private const float CooldownSeconds = 0.1f;

    public float launchImpulse = 15;
    public bool overrideVerticalVelocity;
    public bool overrideLateralVelocity;
    public SoundClip[] bouncerSFX = [];
    public PortalEffectTween visualEffect = null!;

    internal float _volumeSFX;

    private readonly List<ColliderCooldown> _cooldowns = [];

    /// <summary>
    /// Reacts to staying rather than entering, so a character still on the pad when its cooldown
    /// ends is launched again without having to step off.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!GameplayParams.PlayerLayerMask.Has(other.Object.Layer) || other.GetInChildren<PlayableCharacter>() is not { } character)
        {
            return;
        }

        if (IsCoolingDown(character))
        {
            return;
        }

        var isHero = other.Object.Tag == "Player";
        // A dog that nobody controls and that is able to follow Vexley walks over the pad without
        // being launched, unless its collider's object is tagged Player.
        if (!isHero && character is FennicBehaviour dog && !dog.HaveControl() && dog.CanFollowVexley())
        {
            return;
        }

        character.OnBouncerJump();
        if (other.GetInChildren<Kinet_Character>() is not { } movement)
        {
            return;
        }

        // A launch at 12.0 s blocks this character until 12.1 s. The entry is per character, so
        // another one can be launched in the meantime.
        _cooldowns.Add(new ColliderCooldown(character, Clock.Time + CooldownSeconds));
        movement.PauseGroundConstraint(CooldownSeconds);
        movement.LaunchCharacter(Transform.Up * launchImpulse, overrideVerticalVelocity, overrideLateralVelocity);
        if (character.HaveControl())
        {
            // The first argument is 1 only for a character without the Player tag while more than
            // one player takes part. In every other case it is 0.
            VibrationManager.Instance.Vibrate(!isHero && InputManager.numberOfPlayers > 1 ? 1 : 0, "bouncer");
        }

        AudioManager.AudioPlay(Dice.Shared.Pick(bouncerSFX), Object, new Vector3(10, 30, 1), AudioManager.Group.General, _volumeSFX, false);
        visualEffect.OnPortalEnter();
    }

    /// <summary>
    /// Looks for an entry of this character that has not run out, and drops its expired ones on the
    /// way. Entries of other characters stay until those touch the pad again. An end equal to the
    /// current time counts as expired.
    /// </summary>
    private bool IsCoolingDown(PlayableCharacter character)
    {
        // Runs from the back so that RemoveAt does not shift entries still to be visited.
        for (var i = _cooldowns.Count - 1; i >= 0; i--)
        {
            if (_cooldowns[i].behaviour != character)
            {
                continue;
            }

            if (_cooldowns[i].endOfCooldown > Clock.Time)
            {
                return true;
            }

            _cooldowns.RemoveAt(i);
        }

        return false;
    }

    private readonly record struct ColliderCooldown(PlayableCharacter behaviour, float endOfCooldown);
}
