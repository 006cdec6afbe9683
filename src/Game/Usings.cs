global using Saltport.Game.Core;
