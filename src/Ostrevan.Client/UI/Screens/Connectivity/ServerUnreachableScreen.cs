namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class ServerUnreachableScreen : ScreenCanvas;
