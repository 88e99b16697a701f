/*
 * Fills its labels for a showing and turns a press into true or false through the inherited
 * Answer, which drops its listeners before calling them, so a second press reaches nobody.
 */
namespace Wrenfield;

/// <summary>The panel that asks whether an age is right.</summary>
public sealed class ParentGateAgeConfirmationUi : ParentGatePanel<bool>
{
    internal Label titleText = null!;
    internal Label bodyText = null!;
    internal Label yesText = null!;
    internal Label noText = null!;

    public void Populate(string title, string body, string yes, string no)
    {
        titleText.Show(title);
        bodyText.Show(body);
        yesText.Show(yes);
        noText.Show(no);
    }

    public void OnYesButtonPressed() => Answer(true);

    public void OnNoButtonPressed() => Answer(false);
}
