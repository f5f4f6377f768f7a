using System.Reflection;

namespace Zelbo;

/// <summary>
/// Reads a field or property of any object by name, or follows a dotted path of such names. Lookups see instance
/// members, public or not, unless other flags are given; a missing member raises the matching not-found exception, a
/// member holding another type an invalid-cast error.
/// </summary>
public static partial class ObjectExtension
{
    private const BindingFlags DefaultFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static T GetField<T>(this object obj, string name, BindingFlags bindingFlags = DefaultFlags) =>
        CastTo<T>((FindField(obj, name, bindingFlags) ?? throw new FieldNotFoundException(Missing("a field", name, obj))).GetValue(obj));

    public static T GetProperty<T>(this object obj, string name, BindingFlags bindingFlags = DefaultFlags) =>
        CastTo<T>((FindProperty(obj, name, bindingFlags) ?? throw new PropertyNotFoundException(Missing("a property", name, obj))).GetValue(obj));

    /// <summary>The field of the name, else the property; a property is looked for only when no field has the name.</summary>
    public static T GetFieldOrProperty<T>(this object obj, string name, BindingFlags bindingFlags = DefaultFlags)
    {
        if (FindField(obj, name, bindingFlags) is { } field)
        {
            return CastTo<T>(field.GetValue(obj));
        }

        if (FindProperty(obj, name, bindingFlags) is { } property)
        {
            return CastTo<T>(property.GetValue(obj));
        }

        throw new PropertyOrFieldNotFoundException(Missing("a filed nor a property", name, obj));
    }

    /// <summary>
    /// Follows the names of <paramref name="path"/> split at every "." (empty names kept, and not found); every member
    /// along the way must hold a <typeparamref name="T"/>.
    /// </summary>
    public static T GetNestedObject<T>(this object obj, string path)
    {
        var current = obj;
        foreach (var segment in path.Split('.'))
        {
            current = GetFieldOrProperty<T>(current!, segment);
        }

        return CastTo<T>(current);
    }

    /// <summary>A cast without conversion: a value type must be boxed as exactly that type, a reference may be null.</summary>
    internal static T CastTo<T>(object? value) => value switch
    {
        T typed => typed,
        null when default(T) is null => default!,
        _ => throw new InvalidCastException($"Unable to cast '{value?.GetType().FullName ?? "null"}' to type '{typeof(T).FullName}'."),
    };

    private static FieldInfo? FindField(object obj, string name, BindingFlags flags) => obj.GetType().GetField(name, flags);

    private static PropertyInfo? FindProperty(object obj, string name, BindingFlags flags) =>
        obj.GetType().GetProperty(name, flags, binder: null, returnType: null, types: Type.EmptyTypes, modifiers: null);

    private static string Missing(string what, string name, object obj) =>
        string.Concat("Couldn't find ", what, " with the name of '", name, "' inside of the object '", obj.GetType().Name, "'");
}
