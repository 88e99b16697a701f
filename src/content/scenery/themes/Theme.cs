namespace Vexley.Content;

/// <summary>The look of a level: its light and weather, its usual ground, and how the land round its lane is dressed.</summary>
public abstract record Theme(Atmosphere Atmosphere, GroundKind Ground)
{
    /// <summary>Adds the sky, fog, sunlight and weather, and whatever lies on the horizon all round.</summary>
    public SceneObject Light(SceneObject parent)
    {
        var air = parent.AddChild("Atmosphere");
        air.Add<SceneAtmosphere>(scene => scene.Atmosphere = Atmosphere);
        AddWeather(air);
        return air;
    }

    /// <summary>The same look for a side view: the lane is clear of the fog wherever the camera is, and the moon of the counters.</summary>
    public Theme Staged() => this with
    {
        Atmosphere = Atmosphere with
        {
            FogBehind = ObjectParts.LaneDepth / 2 + 0.3f,
            ToMoon = Atmosphere.ToMoon with { X = MathF.Min(Atmosphere.ToMoon.X, 0.16f) },
        },
    };

    /// <summary>Adds the foreground, the props behind the lane and the backdrop. The same stretch is always dressed the same.</summary>
    public SceneObject Dress(SceneObject parent, Stretch stretch)
    {
        var land = new Landscape(parent, stretch);
        Dress(land);
        return land.Root;
    }

    private protected abstract void AddWeather(SceneObject air);

    private protected abstract void Dress(Landscape land);

    /// <summary>Falling snow, and a ring of mountains and clouds that never comes nearer.</summary>
    private protected void AddWinter(SceneObject air, int flakes, Colour clouds)
    {
        air.Add<Drift>(snow => (snow.Count, snow.Size) = (flakes, (0.05f, 0.12f)));
        air.Add<Drift>(snow => (snow.Count, snow.Size, snow.Shape) = (flakes / 10, (0.18f, 0.3f), SpeckShape.Flake));

        var horizon = air.AddChild("Horizon");
        horizon.Add<FarAway>();
        var dice = new Dice(7);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var peaks = Shape.Repeat(8, i => CountryProps.Mountain(dice.Range(0, 99)).Scaled(dice.Range(50f, 70f), dice.Range(42f, 72f), 45)
                .At(0, -26, dice.Range(270f, 330f)).Turned(0, (i - 3.5f) * 11.25f, 0));
            var sky = Shape.Repeat(4, i => CountryProps.Cloud(i, clouds).Scaled(dice.Range(7f, 11f), 6, 6)
                .At(0, dice.Range(38f, 85f), 300).Turned(0, (i - 1.5f) * 22 + dice.Range(-5f, 5f), 0));
            horizon.AddModel((peaks + sky).Turned(0, quarter * 90, 0).ToMesh("Peaks"), material: Scenery.Material)
                .Require<MeshRenderer>().CastsShadows = false;
        }
    }
}
