/// <summary>Builds the credits roll from a text and the row templates under its child "Credits", and scrolls it past.</summary>
public sealed class CreditsScreen : Component
{
    internal TextAsset credits = null!;

    /// <summary>Canvas units a second.</summary>
    internal float scrollSpeed = 50;

    /// <summary>
    /// Height still to scroll before the roll has passed. It stays 0 until the layout has given the
    /// first child a size.
    /// </summary>
    private float _size;
    /// <summary>
    /// Set once a positive height has been measured; only then does the countdown in _size begin.
    /// </summary>
    private bool _init;

    protected override void OnCreate()
    {
        var roll = Object.RequireChild("Credits").Transform;
        var templates = roll.Children.ToDictionary(row => row.Name, row => row.Object);
        // Each entry picks its template by name, and an entry without a matching child adds no
        // row. The lookup was built before any clone was added, so it holds templates only.
        foreach (var item in new TextMap("", credits.Text))
        {
            if (templates.TryGetValue(item, out var template))
            {
                Fill(template.Clone(roll), item);
            }
        }

        foreach (var template in templates.Values)
        {
            template.SetActive(false);
        }
    }

    protected override void OnFirstFrame() => GameManager.Instance.OnSelectMenu();

    protected override void OnFrame()
    {
        var distance = scrollSpeed * Clock.Delta;
        Transform.LocalPosition += Vector3.Up * distance;
        if (!_init)
        {
            // The rect may have no height until layout has run, so measuring repeats each frame
            // until it does.
            _size = Transform.Child(0).Object.Require<UIRect>().Size.Y;
            _init = _size > 0;
            return;
        }

        _size -= distance;
        // A roll 1000 units high at speed 50 ends after about 20 seconds. If the scene cannot
        // change at that moment, the test simply passes on a later frame.
        if (_size < 0 && GameManager.SceneCurrent != "Start" && Menus.CanChangeScene)
        {
            GameManager.Instance.SceneLoad("Start");
        }
    }

    private static void Fill(SceneObject row, TextMap item)
    {
        row.SetActive(true);
        foreach (var (i, label) in row.GetAllInChildren<Label>().Index())
        {
            string line = item / i;
            var isKey = Tongue.TextHas(line);
            // A line that is a known text key is translated and follows the language's direction.
            // Other text, such as a name, is shown as written, left to right.
            label.Text = isKey ? Tongue.TextGet(line) : line;
            label.RightToLeft = isKey && Tongue.IsRightToLeft;
        }
    }
}
