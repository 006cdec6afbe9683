global using Saltport.Rendering;
global using SDL;
global using static SDL.SDL3;
