/// <summary>The way back to the title from a screen of the extras.</summary>
public sealed class CancelForMainMenu : Component
{
    public void BackToMainMenu()
    {
        if (!Menus.CanChangeScene)
        {
            return;
        }

        GameManager.AudioPlay("MenuCancel");
        GameManager.Instance.SceneLoad("Start");
    }
}
