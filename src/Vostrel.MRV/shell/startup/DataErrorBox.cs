namespace Vostrel.MRV;

/// <summary>Tells the player that the game's own files are damaged. Its one answer quits.</summary>
public static class DataErrorBox
{
    public static void ShowUnreadable(string messageBoxName) => Show(messageBoxName, "DataError_Unreadable", "游戏资源读取错误！");

    public static void ShowReinstall(string messageBoxName) => Show(messageBoxName, "DataError_Reinstall", "游戏资源错误\n请重新安装游戏！");

    // The text tables may be among the damaged files, so each text has a built-in wording too.
    private static void Show(string messageBoxName, string messageKey, string builtInMessage)
    {
        var texts = Localization.Instance;
        QuitBox.Show(
            messageBoxName, texts.Get("DataError_Title") ?? "数据错误", texts.Get(messageKey) ?? builtInMessage,
            texts.Get("Common_OK") ?? "确定");
    }
}
