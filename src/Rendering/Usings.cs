global using Saltport.Rendering.Gpu;
global using Silk.NET.OpenGL;
global using FogMode = Saltport.Engine.Graphics.FogMode;
global using Texture = Saltport.Engine.Graphics.Texture;
