namespace Rivuzav.Core;

/// <summary>Hides a picture with English lettering from players of other languages.</summary>
public sealed class HidePicture : Component
{
    protected override void OnStart() => Visible = GameManager.Instance.SaveManager.SettingData.curLanguage == Language.ENGLISH;
}
