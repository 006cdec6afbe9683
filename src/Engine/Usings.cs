global using Routine = System.Collections.Generic.IEnumerator<Saltport.Engine.Scenes.Wait>;
global using Saltport.Engine.Audio;
global using Saltport.Engine.Diagnostics;
global using Saltport.Engine.Inputs;
global using Saltport.Engine.Numbers;
global using Saltport.Engine.Physics;
global using Saltport.Engine.Platform;
global using Saltport.Engine.Scenes;
global using Saltport.Engine.Storage;
