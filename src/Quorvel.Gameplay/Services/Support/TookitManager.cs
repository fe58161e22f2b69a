/*
 * Starts support mails and wraps two host calls so that they answer with a string instead of
 * throwing. The mail methods write a file's path into the body and end in Toolkit.OpenMail.
 * ShowPolicy and Share pass their call to Attempt, which answers Success or the text of the
 * exception.
 */
namespace Quorvel.Gameplay;

/// <summary>Support mail, the shipped policy and sharing.</summary>
public sealed class TookitManager
{
    /// <summary>What <see cref="ShowPolicy"/> and <see cref="Share"/> answer when all went well.</summary>
    public const string Success = "0";

    /// <summary>
    /// Read once for each instance. When it is empty, Toolkit.OpenMail starts no mail.
    /// </summary>
    readonly string contactTarget = BuildSettings.Current.SupportAddress;

    /// <summary>
    /// When the file does not exist, no mail is started and only the log tells.
    /// </summary>
    public static void ContactWithImage(string path, string[] to, string title, string text)
    {
        var exists = File.Exists(path);
        Log.Info($"File exist : {exists}");
        Log.Info($"File path : {path}");
        if (exists) Toolkit.OpenMail(string.Join(',', to), title, NamingFile(text, path));
    }

    public static void SendFileTo(string email, string subject, string content, string path)
    {
        if (File.Exists(path)) Toolkit.OpenMail(email, subject, NamingFile(content, path));
        else Log.Info("file !exits");
    }

    public void Contact(string title, string text) => Toolkit.OpenMail(contactTarget, title, text);

    public void SendEmailWithImage(string title, string text, string path) => ContactWithImage(path, [contactTarget], title, text);

    public string ShowPolicy() => Attempt(system => system.ShowPolicy());

    /// <summary>
    /// Without a store page nothing is shared, yet the answer is Success, since nothing was thrown.
    /// </summary>
    public string Share() => Attempt(system =>
    {
        var settings = BuildSettings.Current;
        if (settings.StorePageOf(settings.PackageId) is { } page) system.Share(page);
    });

    public bool LuncherFromNortification() => Toolkit.System is { WasLaunchedFromNotification: true };

    // A "mailto:" address cannot carry an attachment, so the mail tells the player where the file is.
    static string NamingFile(string text, string path) => $"{text}\n{path}\n";

    static string Attempt(Action<ISystemServices> call)
    {
        try
        {
            // Thrown inside the try, so a host without system services also comes back as text.
            call(Toolkit.System ?? throw new NotSupportedException("The host offers no system services."));
            return Success;
        }
        catch (Exception error)
        {
            return error.ToString();
        }
    }
}
