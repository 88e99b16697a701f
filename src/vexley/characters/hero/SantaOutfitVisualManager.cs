/// <summary>Dresses the hero in the parts of his outfit that are unlocked, and shows the matching portrait in the HUD.</summary>
public class SantaOutfitVisualManager : Component
{
    /// <summary>
    /// Each part has a bit of its own, so every combination gives a different number: hat and
    /// jacket make 2 + 8 = 10, and no parts make 0.
    /// </summary>
    private const int HatBit = 2;
    private const int BootsBit = 4;
    private const int JacketBit = 8;

    internal SceneObject? hat;
    internal SceneObject? boots;
    internal SceneObject? jacket;
    internal SceneObject? bodyNormal;
    internal SceneObject? bodyJacket;
    internal SceneObject[] hairBones = [];
    internal SceneObject[] hatBones = [];

    /// <summary>
    /// The outfit last applied. Its initial 0 does no harm, because OnFirstFrame applies the outfit
    /// without comparing.
    /// </summary>
    private int _prevState;

    private static Session Session => Statics.SessionData;

    private static int state => (Session.HasHat ? HatBit : 0) | (Session.HasBoots ? BootsBit : 0) | (Session.HasJacket ? JacketBit : 0);

    /// <summary>
    /// Worth calling when a HUD appears after the outfit was applied, since OnLateFrame reaches it
    /// only on the next change.
    /// </summary>
    public void CheckHUD()
    {
        var hud = Scenes.FindObject("Game HUD");
        if (!hud.Exists())
        {
            return;
        }

        // The jacket counts only together with the hat: a jacket alone keeps the default portrait.
        // Boots never change it.
        var (active, greyed) = (Session.HasHat, Session.HasJacket) switch
        {
            (false, _) => ("Vexley Default Active Sprite", "Vexley Default Inactive Sprite"),
            (true, false) => ("Vexley Santa Hat Active Sprite", "Vexley Santa Hat Inactive Sprite"),
            (true, true) => ("Vexley Santa Hat and Jacket Active Sprite", "Vexley Santa Hat and Jacket Inactive Sprite"),
        };
        ShowOnly(hud.FindDescendant("Vexley Sprite"), active);
        ShowOnly(hud.FindDescendant("Vexley Gray Sprite"), greyed);
    }

    protected override void OnFirstFrame() => CheckOutfitChange();

    protected override void OnLateFrame()
    {
        if (state != _prevState)
        {
            CheckOutfitChange();
        }

        if (Session.HasHat)
        {
            // Every frame, or an animation would bring the hair back through the hat.
            foreach (var bone in hairBones)
            {
                bone.Transform.LocalScale = Vector3.Zero;
            }
        }
    }

    private static void ShowOnly(SceneObject? holder, string portraitName)
    {
        if (!holder.Exists())
        {
            return;
        }

        foreach (var portrait in holder.Transform.Children)
        {
            // Names must match exactly; if no child has the name, all of them end up hidden.
            portrait.Object.SetActive(portrait.Object.Name == portraitName);
        }
    }

    /// <summary>
    /// Takes single objects or a whole array, and skips parts that are not there.
    /// </summary>
    private static void Show(bool isShown, params ReadOnlySpan<SceneObject?> parts)
    {
        foreach (var part in parts)
        {
            if (part.Exists())
            {
                part.SetActive(isShown);
            }
        }
    }

    private void CheckOutfitChange()
    {
        if (hat.Exists())
        {
            Show(Session.HasHat, hat);
            Show(Session.HasHat, hatBones);
            Show(!Session.HasHat, hairBones);
        }

        Show(Session.HasBoots, boots);
        // The jacket comes with a body of its own, so the two bodies are swapped. A hero without a
        // jacket object keeps both as they were.
        if (jacket.Exists())
        {
            Show(Session.HasJacket, jacket, bodyJacket);
            Show(!Session.HasJacket, bodyNormal);
        }

        CheckHUD();
        // Stored last, which keeps OnLateFrame quiet until the session's outfit changes again.
        _prevState = state;
    }
}
