using System.Reflection;

namespace Saltport.Harness;

/// <summary>
/// Puts every writable static of the rules and kits back to its first value, as a new process would find it.
/// What a static collection holds is not touched, so state of that kind belongs in <see cref="Runtime.Get{T}"/>.
/// </summary>
static class FreshStatics
{
    static readonly (FieldInfo Field, object? Value)[] First =
    [
        .. from floor in new[] { "Saltport.Kits", "Saltport.Game" }
           from type in Assembly.Load(floor).GetTypes()
           where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
           from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           where !member.IsInitOnly && !member.IsLiteral
           select (member, member.GetValue(null)),
    ];

    public static void Restore()
    {
        foreach ((FieldInfo field, object? value) in First) field.SetValue(null, value);
    }
}
