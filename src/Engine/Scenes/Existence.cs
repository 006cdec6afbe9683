using System.Diagnostics.CodeAnalysis;

namespace Saltport.Engine.Scenes;

/// <summary>Reads a reference to something destroyed as empty. Use it wherever the thing may have gone.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? kept) => kept is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? kept) => kept is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed.</summary>
    public static SceneObject? OrNone(this SceneObject? kept) => kept.Exists() ? kept : null;

    /// <summary>The component, or null once it is destroyed.</summary>
    public static T? OrNone<T>(this T? kept) where T : Component => kept.Exists() ? kept : null;
}
