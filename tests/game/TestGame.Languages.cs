using Vexley.Content;

namespace Vexley.Tests;

public partial class TestGame
{
    /// <summary>An empty scene in a right-to-left language of the test's own, which does not depend on any translation.</summary>
    public static TestGame InArabic()
    {
        var game = At(content: catalog => catalog.AddAsset("TongueSettingsSO", () =>
        {
            var settings = Languages.Settings();
            settings._tonguesTexts.Add(new() { tongueCode = "arXX", texts = [new TextAsset("arXX", "")], isRightToLeft = true });
            return settings;
        }));
        Tongue.TongueChange("arXX", true);
        return game;
    }
}
