/// <summary>Keeps the sleigh's dog on the ground while the sleigh is, and in his place with it through a jump.</summary>
public class SledFennicBehaviour : Component
{
    private const float FastestCorrection = 10;

    internal Kinet_Character vexleyCharacter = null!;
    internal Transform fennicTransform = null!;

    private Vector3 _defaultLocalPos;

    protected override void OnCreate() => _defaultLocalPos = fennicTransform.LocalPosition;

    protected override void OnFrame()
    {
        var from = fennicTransform.Position;
        if (!vexleyCharacter.IsOnGround())
        {
            fennicTransform.LocalPosition = _defaultLocalPos;
        }
        else if (PathManager.FindGroundPosition(from + Vector3.Up * 0.1f, out var ground, out _, 5))
        {
            fennicTransform.Position = ground;
        }

        fennicTransform.Position = from.Approach(fennicTransform.Position, FastestCorrection * Clock.Delta);
    }
}
