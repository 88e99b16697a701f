/*
 * Answers with the slider's age when the select button is pressed.
 */
namespace Wrenfield;

/// <summary>The panel that asks the player's age.</summary>
public sealed class ParentGateAgeUi : ParentGatePanel<int>
{
    internal Label titleText = null!;
    internal ParentGateAgeSlider slider = null!;
    internal Button selectButton = null!;

    public void Populate(string title, string yearSingular, string yearPlural)
    {
        titleText.Show(title);
        // Must come before Populate, which reports the current age at once: at 0 the button starts
        // disabled.
        slider.OnAgeChanged = age => selectButton.Interactable = age > 0;
        slider.Populate(yearSingular, yearPlural);
    }

    public void OnSelectButtonPressed() => Answer(slider.Age);
}
