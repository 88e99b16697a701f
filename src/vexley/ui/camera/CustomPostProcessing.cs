/// <summary>Sends the camera's picture to the screen through a material.</summary>
public class CustomPostProcessing : ScreenPass
{
    internal Material? material;

    public override Material? Material
    {
        get => material;
        set => material = value;
    }
}
