/*
 * Names the kinds of toast by which ToastsControllerService finds templates.
 */
namespace Ostrevan.Client.UI.Navigation;

public enum ToastIdentifier
{
    BottomToast,
    TopToast,
    TooltipToast,
    CloudMessagesToast,
}
