/*
 * Checks the platform just once, in Awake, so code that activates the object later overrules it.
 */
namespace Ostrevan.Client.UI.Utils;

/// <summary>Hides its object on Android.</summary>
public sealed class AndroidUIDeactivator : Component
{
    protected override void Awake()
    {
        if (DeviceProfile.Current.Platform == DevicePlatform.Android)
            SetActive(false);
    }
}
