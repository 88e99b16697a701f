namespace Engine.Cameras;

/// <summary>Moves every virtual camera once its target has moved, and then the real ones; before anything that reads the view.</summary>
[RunOrder(-10)]
internal sealed class CameraSystem : EngineSystem
{
    /// <summary>In the order they were switched on.</summary>
    public List<VirtualCamera> Cameras { get; } = [];

    public List<CameraBrain> Brains { get; } = [];

    public VirtualCamera? Best
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in Cameras)
            {
                if (best is null || camera.Priority >= best.Priority)
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    protected internal override void AfterLateFrame()
    {
        foreach (var camera in Cameras)
        {
            Guard.Run(static running => running.Step(), camera, camera);
        }

        foreach (var brain in Brains)
        {
            Guard.Run(static running => running.Step(), brain, brain);
        }
    }
}
