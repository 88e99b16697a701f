namespace Vexley.Content;

/// <summary>The game's layers, the masks made of them, and which of them touch.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Ground = 8;

    /// <summary>The hero and the dog.</summary>
    public const int Actor = 9;

    /// <summary>Pickups, buttons, bouncers and portals: volumes that notice a character themselves.</summary>
    public const int Interactable = 10;

    /// <summary>Volumes that a character sorts by their tags: ropes, hooks, hiding places, hearts.</summary>
    public const int Trigger = 11;

    /// <summary>Whatever is deadly to touch.</summary>
    public const int Hitbox = 12;

    /// <summary>Solid things that move when pushed or stood on: doors, seesaws.</summary>
    public const int PhysicsProps = 13;

    public const int Enemy = 14;
    public const int Platform = 15;

    /// <summary>Rolling snowballs: ground to stand on, pushable, and deadly to enemies.</summary>
    public const int Boulder = 16;

    /// <summary>Thrown snowballs and presents.</summary>
    public const int Projectile = 17;

    /// <summary>Touches the ground and nothing else.</summary>
    public const int Debris = 18;

    /// <summary>Touches the hero and the dog and nothing else: activation areas and scripted triggers.</summary>
    public const int Area = 19;

    /// <summary>Where the camera stops. Touches nothing.</summary>
    public const int EndOfMap = 20;

    /// <summary>Models that only a screen's own camera draws.</summary>
    public const int Overlay = 21;

    private static readonly (int Layer, int[] Touches)[] Contacts =
    [
        (Actor, [Ground, Platform, Boulder, PhysicsProps, Interactable, Trigger, Hitbox, Enemy, Area]),
        (Enemy, [Ground, Platform, Boulder, PhysicsProps, Hitbox, Projectile]),
        (Boulder, [Ground, Platform, Boulder, PhysicsProps, Interactable, Hitbox]),
        (Projectile, [Ground, Platform, Boulder, PhysicsProps, Interactable, Hitbox]),
        (PhysicsProps, [Ground, Platform, PhysicsProps]),
        (Hitbox, [Ground]),
        (Debris, [Ground]),
        (Default, [Default]),
    ];

    public static LayerMask Solid => LayerMask.Of(Ground, Platform, Boulder, PhysicsProps);

    public static LayerMask Fatal => LayerMask.Of(Hitbox, Boulder, Projectile);

    public static LayerMask Pushable => LayerMask.Of(Boulder, PhysicsProps);

    /// <summary>Gives each layer the name of its constant, and has the table of contacts set up before the first scene.</summary>
    public static void Register(Catalog catalog)
    {
        foreach (var layer in typeof(Layers).GetFields().Where(field => field.IsLiteral))
        {
            catalog.LayerNames[(int)layer.GetRawConstantValue()!] = layer.Name;
        }

        catalog.BeforeFirstScene.Add(SetContacts);
    }

    private static void SetContacts()
    {
        var physics = PhysicsWorld.Current;
        for (var pair = 0; pair < LayerMask.LayerCount * LayerMask.LayerCount; pair++)
        {
            physics.SetLayersCollide(pair / LayerMask.LayerCount, pair % LayerMask.LayerCount, false);
        }

        foreach (var (layer, touches) in Contacts)
        {
            foreach (var other in touches)
            {
                physics.SetLayersCollide(layer, other, true);
            }
        }
    }
}
