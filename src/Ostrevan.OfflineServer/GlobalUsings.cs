global using Ostrevan.OfflineServer.Players;
global using Ostrevan.OfflineServer.Routing;
global using Ostrevan.OfflineServer.Saving;
global using Ostrevan.OfflineServer.Venues;
