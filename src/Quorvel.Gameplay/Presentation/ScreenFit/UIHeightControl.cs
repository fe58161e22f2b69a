namespace Quorvel.Gameplay;

/// <summary>Shortens a panel from below, so that it stays above the banner ad.</summary>
public sealed class UIHeightControl : Component
{
    /// <summary>The panel's height when the banner does not reach it.</summary>
    public float defaultHeight;

    public void AutoBanner() => AutoBanner(AdManager.BannerHeight);

    public void AutoBanner(float bannerHeight)
    {
        // Measured from the top edge, which never moves, so that asking twice gives the same answer.
        var room = TopEdge() - bannerHeight;
        SetHeight(UIHeightContrlType.Bottom, bannerHeight > 0 ? Math.Min(defaultHeight, room) : defaultHeight);
    }

    public void SetHeight(UIHeightContrlType type, float height)
    {
        Log.Info($"type:{type},height:{height}");
        var shift = (height - Object.Size.Y) / 2;
        Object.Size = Object.Size with { Y = height };
        if (type != UIHeightContrlType.None) Object.AnchoredPosition += new Vector2(0, type == UIHeightContrlType.Top ? shift : -shift);
    }

    protected override void OnStart()
    {
        AutoBanner();
        ShareEvent.OnScreenChange += AutoBanner;
    }

    protected override void OnDestroy() => ShareEvent.OnScreenChange -= AutoBanner;

    /// <summary>How far the panel's lower edge stands above the foot of the screen, in canvas units.</summary>
    public float BottomEdge => TopEdge() - Object.Size.Y;

    /// <summary>In canvas units above the foot of the screen, for a panel whose parent spans the screen or stands at its centre.</summary>
    float TopEdge()
    {
        var (min, max, pivot) = (Object.AnchorMin.Y, Object.AnchorMax.Y, Object.Pivot.Y);
        var anchor = (min + (max - min) * pivot) * ShareClass.screenSize.Y;
        return anchor + Object.AnchoredPosition.Y + (1 - pivot) * Object.Size.Y;
    }
}
