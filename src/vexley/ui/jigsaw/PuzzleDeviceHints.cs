/// <summary>Words the jigsaw's instruction for the device in use, and shows the hand only to those who steer it.</summary>
public sealed class PuzzleDeviceHints : Component
{
    internal TongueAutoText Instruction = null!;
    internal Graphic Hand = null!;

    protected override void OnFrame()
    {
        var key = Inputs.LastUsed switch
        {
            Gamepad => "PuzzleDragAndDropController",
            Keyboard => "PuzzleDragAndDropKeyboard",
            _ => "PuzzleDragAndDrop",
        };
        if (Instruction.TextCode != key)
        {
            Instruction.TextCode = key;
        }

        Hand.Alpha = Inputs.LastUsed is Gamepad or Keyboard ? 1 : 0;
    }
}
