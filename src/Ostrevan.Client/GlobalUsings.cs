global using Ostrevan.Client.Config;
global using Ostrevan.Engine;
global using Ostrevan.Engine.Diagnostics;
global using Ostrevan.Engine.Scenes;
global using Ostrevan.Engine.Storage;
global using Ostrevan.Engine.Timing;
