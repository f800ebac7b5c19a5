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

    private bool _shouldAnimate = true;

    protected override CancellationToken RequestScope => UntilDestroyed;

    public void Setup(ICategoryIconCircle categoryData, bool shouldAnimate = true)
    {
        ClearUI();
        SetShouldAnimate(shouldAnimate);
        if (
            (categoryData.PropertyIcon is [_, ..] ? categoryData.PropertyIcon : categoryData.CategoryIcon)
            is [_, ..] sprites
        )
        {
            Show(animatedCategoryIcon, sprites);
            FadeIn();
        }
        else if (categoryData.CategoryIconURL is { Length: > 0 } url)
        {
            // A relative address names no picture, so the circle stays without an icon.
            iconCG.Alpha = 0;
            if (Uri.IsWellFormedUriString(url, UriKind.Absolute))
                DownloadIcon(url, RenewCts())
                    .Logged("Failed when setting category icon. {0}", ShowDefaultIcon)
                    .Forget();
        }
        else
            return;
        this.Colored(categoryData.CategoryColor);
    }

    public void SetupWithIconDecoration(ICategoryIconCircle categoryData, bool shouldAnimate = true)
    {
        Setup(categoryData, shouldAnimate);
        if (categoryData.CategoryIconDecoration is [])
            Log.Error("Cannot set category frame with null sprite");
        else if (categoryData.CategoryIconDecoration is { } sprites)
            Show(animatedCategoryFrame, sprites);
    }

    public void ClearUI()
    {
        RenewCts();
        iconCG.KillTweens();
        iconCG.Alpha = 1;
        animatedCategoryIcon.SetFrames(Sprite.Glyph(Glyph.Domain));
        animatedCategoryFrame.SetActive(false);
        this.Colored(Role.SecondaryText);
    }

    public void SetShouldAnimate(bool value)
    {
        _shouldAnimate = value;
        if (!value)
            animatedCategoryIcon.StopAnimation();
    }

    public void SetIconMarkerVisibility(bool value) => categoryIconMarkerImage.SetActive(value);

    private void Show(FrameAnimationController player, List<Sprite> sprites)
    {
        player.SetActive(true);
        player.SetFrames(sprites);
        if (_shouldAnimate)
            player.StartAnimation(loop: true);
    }

    private void ShowDefaultIcon()
    {
        iconCG.KillTweens();
        animatedCategoryIcon.SetFrames(Sprite.Glyph(Glyph.Domain));
        iconCG.Alpha = 1;
    }

    private void FadeIn()
    {
        iconCG.Alpha = 0;
        iconCG.FadeTo(1, FadeSeconds);
    }

    private async Task DownloadIcon(string url, CancellationTokenSource cts)
    {
        var texture = await Pictures.Image.DownloadImage(url, cts).Wanted(cts);

        if (texture is null)
        {
            Log.Error($"Failed to download icon: {url}");
            return;
        }

        animatedCategoryIcon.SetFrames(Pictures.Image.TextureToSprite(texture));
        FadeIn();
    }
}
