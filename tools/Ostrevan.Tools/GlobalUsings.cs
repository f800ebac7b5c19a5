global using Ostrevan.Client.UI.Navigation;
global using Ostrevan.Engine;
global using Ostrevan.Engine.Assets;
global using Ostrevan.Engine.Layout;
global using Ostrevan.Engine.Scenes;
global using Ostrevan.Engine.UI;
global using Ostrevan.Testing;
