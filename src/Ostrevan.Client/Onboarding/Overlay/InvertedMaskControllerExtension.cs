using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.UI.Widgets.InvertedMasking;

namespace Ostrevan.Client.Onboarding.Overlay;

public static class InvertedMaskControllerExtension
{
    /// <summary>
    /// Replaces the veil's holes with one over each found object, widened by its padding (up, down, left, right, in dp).
    /// A hole is cut where its object is now, and stays there if the object moves.
    /// </summary>
    public static void SetCutoutToOnboardingObject(
        this InvertedMaskController veil,
        IEnumerable<OnboardingObject> objects
    ) => veil.SetCutoutRectTransforms(objects.Select(item => (item.FoundObject?.Rect, Cutout(item.GetPadding()))));

    // The padding runs up, down, left, right; the cut-out's margins left, top, right, bottom.
    private static Insets Cutout(System.Numerics.Vector4 padding) => new(padding.Z, padding.X, padding.W, padding.Y);
}
