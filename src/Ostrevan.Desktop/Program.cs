/*
 * Hands DesktopHost the launch callback and exits with its result.
 */
using Ostrevan.Desktop;

return DesktopHost.Run((run, settings) => Composition.Launch(run, settings));
