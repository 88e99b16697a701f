/// <summary>Carries a decoration round a circle while spinning it, even when the game is paused.</summary>
public sealed class UIPatternMove : Component
{
    /// <summary>Degrees a second along the circle.</summary>
    internal float speed = 1;

    /// <summary>Degrees a second of spin.</summary>
    internal float rotationSpeed = 1;
    internal float distance = 100;

    private float _ang;

    public float Ang
    {
        get => _ang;
        set => _ang = value;
    }

    protected override void OnCreate() => _ang = Dice.Shared.Range(-180f, 180f);

    protected override void OnFrame()
    {
        var seconds = TimeManager.unscaledDeltaTime;
        _ang += seconds * speed;
        Require<UIRect>().AnchoredPosition = new Vector2(Maths.CosDegrees(_ang), Maths.SinDegrees(_ang)) * distance;
        Transform.LocalAngles += new Vector3(0, 0, seconds * rotationSpeed);
    }
}
