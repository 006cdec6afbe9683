// The namespaces that this floor and those above it see everywhere.
global using Saltport.Kits.Cars;
global using Saltport.Kits.Controls;
global using Saltport.Kits.Tweens;
global using Saltport.Kits.Characters;
global using Saltport.Kits.Services;
global using Saltport.Kits.Cameras;
global using Saltport.Kits.Water;
