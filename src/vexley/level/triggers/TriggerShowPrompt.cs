/// <summary>Shows a graphic over a character's head while he is inside the volume.</summary>
public sealed class TriggerShowPrompt : Component
{
    public string filter = "Player";
    public SceneObject graphic = null!;
    public Vector3 addedOffset;
    public bool active;
    public float playerHeight = 2;

    private SceneObject? player;
    private bool following;

    protected override void OnTriggerEnter(Collider other) => Follow(other, true);

    protected override void OnTriggerExit(Collider other) => Follow(other, false);

    protected override void OnFrame()
    {
        if (following && player.Exists())
        {
            // The place is worked out again each frame, so the graphic keeps up with a moving
            // player. With addedOffset zero and playerHeight 2, a player at height 1 has it at
            // height 3.
            graphic.Transform.Position = player.Transform.Position + addedOffset + Vector3.Up * playerHeight;
        }
    }

    private void Follow(Collider other, bool inside)
    {
        if (!active || other.Object.Tag != filter)
        {
            return;
        }

        player = other.Object;
        following = inside;
        graphic.SetActive(inside);
        if (inside)
        {
            // The camera's rotation is copied on entry only, so a camera that turns afterwards
            // does not turn the graphic.
            graphic.Transform.Rotation = Camera.Main!.Transform.Rotation;
        }
    }
}
