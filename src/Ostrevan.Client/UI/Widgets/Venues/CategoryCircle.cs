/*
 * Gives a badge its category's colour and the first icon that it finds: the property's own frames,
 * the category's frames, a picture to download, or else a default glyph. Setup hides the icon
 * through iconCG before it chooses. Frames at hand fade in at once, while a download fades in only
 * after its picture has come. The field _cts holds the source of the latest download, and Setup,
 * ClearUI and OnDisable cancel it so that a late picture doesn't land on a badge that has moved
 * on.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Avatars;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>A venue category's badge: its icon on a circle of its colour.</summary>
public sealed partial class CategoryCircle : View
{
    private const float FadeSeconds = 0.1f;

    private static readonly Sprite defaultCategoryIcon = Sprite.Glyph(Glyph.Domain);
    private readonly string defaultCategoryColor = Role.SecondaryText;

    /// <summary>The running icon download's; disabling the badge cancels it.</summary>
    private CancellationTokenSource? _cts;
    /// <summary>
    /// Play reads this for the icon and for the frame alike.
    /// </summary>
    private bool _shouldAnimate = true;

    public void Setup(ICategoryIconCircle categoryData, bool shouldAnimate = true)
    {
        // A badge set up again drops the icon its earlier data was still fetching.
        _cts?.Cancel();
        // A fade still running from an earlier setup would raise the alpha again after the next
        // line has set it to 0.
        iconCG.KillTweens();
        iconCG.Alpha = 0;
        // Comes before the icon is set, because Play looks at the flag to decide whether the
        // frames run.
        SetShouldAnimate(shouldAnimate);
        this.Colored(categoryData.CategoryColor);
        // The pattern asks for at least one sprite, so a null list and an empty one both pass on
        // to the next source.
        if (categoryData.PropertyIcon is [_, ..])
        {
            SetupIcon(categoryData.PropertyIcon);
            FadeIn();
        }
        else if (categoryData.CategoryIcon is [_, ..])
        {
            SetupIcon(categoryData.CategoryIcon);
            FadeIn();
        }
        else if (categoryData.CategoryIconURL is { Length: > 0 } url)
            DownloadIcon(url).Logged("Failed when setting category icon. {0}", ShowDefaultIcon).Forget();
        else
        {
            // ClearUI also replaces the category's colour set above with the default one. The
            // alpha then goes straight to 1, as there is no picture to wait for.
            ClearUI();
            iconCG.Alpha = 1;
        }
    }

    public void SetupWithIconDecoration(ICategoryIconCircle categoryData, bool shouldAnimate = true)
    {
        // Runs before the frame is touched: without an icon it ends in ClearUI, which would hide a
        // frame shown earlier. It also sets the flag that decides whether the frame's sprites
        // play.
        Setup(categoryData, shouldAnimate);
        if (categoryData.CategoryIconDecoration is { } decoration)
        {
            animatedCategoryFrame.SetActive(true);
            SetupCategoryIconDecoration(decoration);
        }
        else
            animatedCategoryFrame.SetActive(false);
    }

    public void ClearUI()
    {
        // A cleared badge takes no late icon of what it showed before.
        _cts?.Cancel();
        animatedCategoryIcon.SetFrames(defaultCategoryIcon);
        animatedCategoryFrame.SetActive(false);
        this.Colored(defaultCategoryColor);
    }

    /// <summary>
    /// Turning animation off stops the running icon. Turning it on starts nothing by itself and
    /// counts from the next time that frames are played.
    /// </summary>
    public void SetShouldAnimate(bool value)
    {
        if (_shouldAnimate && !value)
            animatedCategoryIcon.StopAnimation();
        _shouldAnimate = value;
    }

    public void SetIconMarkerVisibility(bool value) => categoryIconMarkerImage.SetActive(value);

    protected override void Awake() => iconCG.Alpha = 0;

    /// <summary>
    /// A badge disabled halfway through its fade would come back half seen, so the fade is stopped
    /// and the alpha set to 1. If a download was cut short, the icon that comes back is the default
    /// glyph, which DownloadIcon had put there.
    /// </summary>
    protected override void OnDisable()
    {
        _cts?.Cancel();
        iconCG.KillTweens();
        iconCG.Alpha = 1;
    }

    private void SetupIcon(List<Sprite> sprites)
    {
        if (sprites is [])
        {
            ClearUI();
            return;
        }

        Play(animatedCategoryIcon, sprites);
    }

    private void SetupCategoryIconDecoration(List<Sprite> sprites)
    {
        if (sprites is [])
        {
            animatedCategoryFrame.SetActive(false);
            Log.Error("Cannot set category frame with null sprite");
            return;
        }

        Play(animatedCategoryFrame, sprites);
    }

    /// <summary>
    /// A single sprite stays a still picture; two or more loop, unless animation is turned off.
    /// </summary>
    private void Play(FrameAnimationController player, List<Sprite> sprites)
    {
        player.SetFrames(sprites);
        if (sprites.Count > 1 && _shouldAnimate)
            player.StartAnimation(loop: true);
    }

    /// <summary>
    /// Sets the alpha as well as the glyph, because Setup leaves the icon unseen when it starts a
    /// download.
    /// </summary>
    private void ShowDefaultIcon()
    {
        animatedCategoryIcon.SetFrames(defaultCategoryIcon);
        iconCG.Alpha = 1;
    }

    private void FadeIn() => iconCG.FadeTo(1, FadeSeconds);

    /// <summary>The icon stays unseen until its picture has come.</summary>
    private async Task DownloadIcon(string url)
    {
        // Takes the earlier venue's icon away while nothing can be seen, so it can't return
        // whatever the download brings.
        animatedCategoryIcon.SetFrames(defaultCategoryIcon);
        // The local variable keeps this call's own source. A later Setup may put another in the
        // field, and this download still answers to the one it began with.
        var cts = _cts = new CancellationTokenSource();
        if (!Uri.IsWellFormedUriString(url, UriKind.Absolute))
            return;

        var texture = await Pictures.Image.DownloadImage(url, cts).Wanted(cts);
        if (texture is null)
        {
            Log.Error($"Failed to download icon: {url}");
            return;
        }

        animatedCategoryIcon.SetFrames(Pictures.Image.TextureToSprite(texture, 0, 0));
        FadeIn();
    }
}
