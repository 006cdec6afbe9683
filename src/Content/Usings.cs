// The namespaces that this floor and those above it see everywhere.
global using Saltport.Content.Art;
global using Saltport.Content.City;
global using Saltport.Content.People;
global using Saltport.Content.Sound;
global using Saltport.Content.Scenes;
global using Saltport.Content.Hud;
global using Saltport.Content.Theme;
global using Saltport.Content.Vehicles;
global using Saltport.Content.Weapons;
global using Saltport.Content.Npcs;
global using Saltport.Content.Outdoors;
global using Saltport.Content.Missions.Vocabulary;
global using Saltport.Content.Interiors;
global using Saltport.Content.Shops;
global using Saltport.Content.Menu;
