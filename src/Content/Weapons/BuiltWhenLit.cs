namespace Saltport.Content.Weapons;

/// <summary>
/// Presentation only: builds an effect below its object the first time that object is switched on, so that what is seldom seen, like
/// a car's flames, costs nothing until then. The effect then plays as if it had been there all along.
/// </summary>
public sealed class BuiltWhenLit(Action<SceneObject> build) : Component
{
    protected override void OnWake() => build(Owner);
}
