/*
 * Load makes up to six passes: each picks a list, adopts it, then brings the pictures up to date
 * and decodes them into assetDic. Push reads pushConfig, assetDic and InstalledList, and refuses
 * to fill the panel until the first pass has set isLoadOver. When the list or a picture failed to
 * download, another pass follows after 45 seconds, so a later Push can add tiles that were
 * missing.
 */
using System.Text;

namespace Quorvel.Gameplay;

// The list and the pictures come from the server when it answers, and from the data folder when it does not.
public sealed partial class PushManager
{
    public const string ServerFolder = "/Brannoc/CrossPromote_Dovrak/", ListName = "PushConfig", PictureFolder = "PushAsset/";

    /// <summary>The path of the list that ships with the game.</summary>
    public const string resourceURL = "Config/PushConfig";

    public const int LargestList = 64 << 10, LargestPicture = 1 << 20, LongestPictureSide = 1024;

    const float ListTimeout = 4, PictureTimeout = 8, Interval = 45;
    const int Retries = 5, NotInstalled = 1, Installed = 2;

    /// <summary>The pictures, decoded once: a file that does not decode is left out.</summary>
    readonly Dictionary<string, Sprite> assetDic = [];
    /// <summary>
    /// Holds only listed apps that are installed and may not be promoted then; an installed app
    /// that a PushMode_Install flag allows is absent.
    /// </summary>
    readonly HashSet<string> InstalledList = [];
    PushConfig pushConfig = new();

    /// <summary>The first pass over the pictures has ended.</summary>
    public bool isLoadOver { get; private set; }

    /// <summary>The list came from the server, and no download failed.</summary>
    public bool isAllAssetLoad { get; private set; }

    /// <summary>
    /// The subtraction is exact because Parse removes duplicates and Adopt adds only listed names:
    /// 8 listed with 3 held back gives 5.
    /// </summary>
    int pushCount => pushConfig.PushList.Count - InstalledList.Count;

    IEnumerator<Wait> Load()
    {
        for (var retry = 0; retry <= Retries; retry++)
        {
            PushConfig? fresh = null;
            yield return Fetch(ListName, LargestList, ListTimeout, body =>
            {
                fresh = ParseList(body);
                // Only bytes that parse are stored, so a broken answer leaves the last good list
                // in the data folder.
                if (fresh is not null) Cache(ListName, body!);
            });
            // Starts from the list's result; Download can then only lower it, so one failed
            // picture is enough for another pass.
            isAllAssetLoad = fresh is not null;
            Log.Info($"『PushManager』Json pull State:{isAllAssetLoad}");
            var list = fresh ?? ParseList(Cached(ListName)) ?? PushConfig.Parse(Assets.TryLoad<string>(resourceURL));
            if (list is null) yield break;

            Adopt(list);
            foreach (var item in pushConfig.PushList)
            {
                // A missing file gives null, which equals no size and so counts as outdated. A
                // float holds whole numbers exactly up to 16777216, well above LargestPicture at
                // 1048576, so the comparison needs no tolerance.
                var isUpToDate = Cached(PictureFolder + item.packageName)?.Length == item.assetSize;
                if (fresh is not null && !isUpToDate) yield return Download(item.packageName);
                LoadPicture(item.packageName);
                // Spreads the decoding over frames, one picture in each, instead of stalling the
                // game for the whole list.
                yield return Wait.Frame;
            }

            isLoadOver = true;
            if (isAllAssetLoad || BuildSettings.Current.ServerAddress == "") yield break;
            yield return Wait.Seconds(Interval);
        }
    }

    Wait Fetch(string name, int maxBytes, float timeout, Action<byte[]?> received)
    {
        var address = BuildSettings.Current.OnServer(ServerFolder + name);
        return Wait.For(StartRoutine(WebRequestHelper.DoServerRequest(address, maxBytes, timeout, received)));
    }

    Wait Download(string package) => Fetch(package, LargestPicture, PictureTimeout, body =>
    {
        // Decoded here only as a test, so that a bad answer does not replace a usable file;
        // LoadPicture decodes the stored file again.
        var isPicture = body is not null && Sprite.Decode(body, LongestPictureSide) is not null;
        if (isPicture) Cache(PictureFolder + package, body!);
        isAllAssetLoad &= isPicture;
        Log.Info($"『PushManager』{package} download State:{isPicture}");
    });

    void LoadPicture(string package)
    {
        // A picture already decoded is kept, even if a later pass has stored a newer file for it.
        if (assetDic.ContainsKey(package) || Cached(PictureFolder + package) is not { } file) return;
        if (Sprite.Decode(file, LongestPictureSide) is { } picture) assetDic[package] = picture;
    }

    void Adopt(PushConfig list)
    {
        // A null here leaves out nothing, since packageName is never null.
        var self = eliminateSelf ? BuildSettings.Current.PackageId : null;
        pushConfig = list with { PushList = [.. list.PushList.Where(item => item.packageName != self)] };
        InstalledList.Clear();
        foreach (var item in pushConfig.PushList)
        {
            var isInstalled = TrackInstall(item.packageName);
            if (isInstalled && !list.PushMode_Install && !item.PushMode_Install) InstalledList.Add(item.packageName);
        }
    }

    /// <summary>Whether an app has ever been seen installed. One that was missing when first promoted is reported, once.</summary>
    static bool TrackInstall(string package)
    {
        var known = Prefs.Store.FindInt(package);
        var isInstalled = known == Installed || App.Current.Service<IPackageQuery>()?.IsPackageInstalled(package) == true;
        var state = isInstalled ? Installed : NotInstalled;
        if (state != known) Prefs.Store.SetInt(package, state);
        // An app first seen installed goes straight to 2 without a report. One stored as 1 is
        // reported on its way to 2, and stays at 2 even if it is removed later.
        if (isInstalled && known == NotInstalled) AnalyticsReport.PushStateReport(PushState.PushInstalled, package);
        return isInstalled;
    }

    static PushConfig? ParseList(byte[]? file) => file is null ? null : PushConfig.Parse(Encoding.UTF8.GetString(file));

    static byte[]? Cached(string name)
    {
        try
        {
            return App.Current.Storage.Folder is var folder && folder.Exists(name) ? folder.Read(name) : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    static void Cache(string name, byte[] content)
    {
        try
        {
            App.Current.Storage.Folder.Write(name, content);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error("File Write error:" + error.Message);
        }
    }
}
