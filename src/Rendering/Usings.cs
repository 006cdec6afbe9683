global using Saltport.Rendering.Gpu;
global using Silk.NET.OpenGL;
global using Texture = Saltport.Engine.Graphics.Texture;
