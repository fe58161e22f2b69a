namespace Quorvel.Gameplay;

public sealed partial class ApplicationManager
{
    const string SupportSubject = "Game Support (Quorvel)";

    static DeviceInfo Device => App.Current.Device;

    /// <summary>Starts a mail to support, with room for the player's words above the details that help to find a fault.</summary>
    public static void GameSupportEmail() => SendEmail(BuildSettings.Current.SupportAddress, SupportSubject, MailBody(
        blankLines: 5,
        "Please don't delete the important info below!",
        "System Vecsion:" + Device.OperatingSystem,
        "Model:" + Device.Model,
        "App Version:" + Device.AppVersion,
        $"Screen:{Screen.Width}x{Screen.Height}",
        "Language:" + LanguageManager.Instance.curGameLanguage,
        "GameMode:" + GameManager.gameMode,
        "Level:" + GameData.Level));

    public static void SendEmail(string toEmail, string title, string text) => Toolkit.OpenMail(toEmail, title, text);

    /// <summary>The shorter support mail, sent through the toolkit.</summary>
    public void SendEmail() => new TookitManager().Contact(SupportSubject, MailBody(
        blankLines: 10,
        "--------以下信息有助于我们分析解决问题，请勿删除--------",
        "OS:" + Device.OperatingSystem,
        "MODEL:" + Device.Model,
        "Version:" + Device.AppVersion));

    static string MailBody(int blankLines, params string[] details) => new string('\n', blankLines) + string.Join('\n', details) + '\n';
}
