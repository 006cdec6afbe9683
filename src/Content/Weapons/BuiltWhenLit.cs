namespace Saltport.Content.Weapons;

/// <summary>
/// Presentation only: builds an effect below its object the first time that object is switched on, so that what is seldom seen, like
/// a car's flames, costs nothing until then. It is built switched off and then switched on, as it would have been had it been there
/// all along, so that its sounds and emitters start as they are set to.
/// </summary>
public sealed class BuiltWhenLit(Action<SceneObject> build) : Component
{
    protected override void OnWake()
    {
        var effect = Owner.Child("Effect", active: false);
        build(effect);
        effect.Active = true;
    }
}
