/// <summary>The heavy part of a jigsaw, loaded only while it is played: the full-size picture and the reward clip.</summary>
public sealed class PuzzleContentSO
{
    public Sprite? image;
    public VideoClip? video;
}
