/// <summary>The coat of ice on a frozen enemy or pendulum: its own copy of the freeze material, laid over each of its renderers.</summary>
public sealed class FrozenLook
{
    /// <summary>How fast the ice comes and goes, in strength per second.</summary>
    public const float FadeSpeed = 10;

    private const float FullStrength = 0.75f;

    private readonly Renderer[] rendererList;
    private readonly Material?[][] _defaultMaterials;
    private readonly Material?[][]? _freezeMaterials;
    private readonly Material? _freezeMaterial;

    /// <param name="fallback">Used when the scene's tunables hold no freeze material.</param>
    public FrozenLook(SceneObject? body, Material? fallback)
    {
        rendererList = body.Exists() ? [.. body.GetAllInChildren<Renderer>(includeInactive: true)] : [];
        _defaultMaterials = [.. rendererList.Select(renderer => renderer.Materials)];
        _freezeMaterial = (GameplayParams.FreezeMaterial ?? fallback)?.Copy();
        if (_freezeMaterial is not null)
        {
            _freezeMaterials = [.. _defaultMaterials.Select(own => own.Select(UnlessIce).Append(_freezeMaterial).ToArray())];
        }
    }

    /// <summary>The sound and the achievement that go with every freeze.</summary>
    public static void Announce()
    {
        GameManager.AudioPlay("EnemyFreeze");
        AchievementManager.Instance.AchievementUnlocked("Snowball", 100);
    }

    /// <summary>Takes the thrown snowball behind a collider out of the air, and gives the seconds for which it freezes.</summary>
    public static bool TryCatchSnowball(SceneObject other, out float freezeDuration)
    {
        freezeDuration = 0;
        if (other.Get<ReferenceHolder>() is not { References: [var owner, ..] })
        {
            Log.Error("Fireball does not hold any reference to script");
            return false;
        }

        if (owner.Get<FireBall>() is not { } snowball)
        {
            Log.Error("Fireball script does not exists");
            return false;
        }

        snowball.OnCollisionWithEnemy();
        freezeDuration = snowball.FreezeDuration;
        return true;
    }

    public void PutOn()
    {
        for (var i = 0; i < rendererList.Length; i++)
        {
            if (_freezeMaterials is null)
            {
                Log.Warning("Freeze material is missing");
            }
            else
            {
                rendererList[i].Materials = _freezeMaterials[i];
            }
        }
    }

    public void SetStrength(float value) => _freezeMaterial?.SetFloat("_FreezeValue", Math.Clamp(value, 0, FullStrength));

    public void TakeOff()
    {
        for (var i = 0; i < rendererList.Length; i++)
        {
            rendererList[i].Materials = _defaultMaterials[i];
        }
    }

    private static Material? UnlessIce(Material? material) =>
        material is not null && material.Name.Contains("Freeze", StringComparison.Ordinal) ? null : material;
}
