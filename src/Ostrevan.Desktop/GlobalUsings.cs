global using Ostrevan.Engine;
global using Ostrevan.Engine.Diagnostics;
global using Ostrevan.Platform;
