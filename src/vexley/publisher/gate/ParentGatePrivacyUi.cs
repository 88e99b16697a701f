/*
 * Fills the screen from what it is given and answers with the control pressed: None for the
 * button, or the link chosen, which ParentGate puts behind its division gate.
 */
namespace Wrenfield;

/// <summary>The privacy screen: a logo, a few words, two links and a button. Whatever is given empty is left out.</summary>
public sealed class ParentGatePrivacyUi : ParentGatePanel<ParentGate.ActionState>
{
    internal Image? logoImage;
    internal Label? bodyText;
    internal Label? privacyText;
    internal LayoutHint? privacyLayoutElement;
    internal Label? userAgreementText;
    internal LayoutHint? userAgreementLayoutElement;
    internal Label? buttonText;
    internal Image? buttonImage;

    public void Populate(Sprite? logo, string body, string privacy, string userAgreement, string buttonString, Sprite? buttonSprite)
    {
        // Any of these parts may be null, which skips its step.
        logoImage?.Sprite = logo;
        logoImage?.Object.SetActive(logo is not null);
        bodyText?.Show(body);
        privacyText?.Show(privacy);
        // For a link it is the layout hint's object that is switched, while the button's text and
        // image below switch their own.
        privacyLayoutElement?.Object.SetActive(privacy != "");
        userAgreementText?.Show(userAgreement);
        userAgreementLayoutElement?.Object.SetActive(userAgreement != "");
        buttonText?.Show(buttonString);
        buttonText?.Object.SetActive(buttonString != "");
        buttonImage?.Sprite = buttonSprite;
        // Independent of the caption, so a button given both shows both.
        buttonImage?.Object.SetActive(buttonSprite is not null);
    }

    public void OnButtonClick() => Answer(ParentGate.ActionState.None);

    public void OnPrivacyClick() => Answer(ParentGate.ActionState.Privacy);

    public void OnUserAggreementClick() => Answer(ParentGate.ActionState.UserAgreement);
}
