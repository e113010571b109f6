/*
 * Fills a clone's fields from its source by reflection. CopyFields reads each field and TryCopy
 * picks a treatment by the value's runtime type, recursing through array elements, list elements
 * and record fields. Repoint looks references up in the counterparts map, so the map must hold the
 * whole subtree before the first CopyFields. One copier serves the whole subtree, because its
 * table of closures lets handlers that shared captured variables share them again in the clone.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Carries a component's fields over to its clone. Values, texts and assets are shared. References and event handlers
/// that lead into the cloned subtree are re-pointed at the clone, also through a lambda's captured variables. Arrays,
/// lists and <c>[Serializable]</c> records are copied. Anything else, and a <c>[NonSerialized]</c> field, is working
/// state: the clone keeps what its constructor gave it.
/// </summary>
sealed class FieldCopier(Dictionary<EngineObject, EngineObject> counterparts)
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    readonly Dictionary<object, object> closures = new(ReferenceEqualityComparer.Instance);

    public void CopyFields(object source, object target)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            if (TryCopy(field.GetValue(source), out var copy)) field.SetValue(target, copy);
        }
    }

    /// <summary>
    /// False means that no rule fits, so CopyFields leaves the target's field alone; a null value
    /// is copied and answers true. A struct passes as it is, with the references inside it
    /// unchanged.
    /// </summary>
    bool TryCopy(object? value, out object? copy)
    {
        copy = value switch
        {
            null or string or ValueType => value,
            EngineObject or Delegate => Repoint(value),
            Array { Rank: 1 } array => CopyArray(array),
            IList list when list.GetType().IsGenericType => CopyList(list),
            _ when IsRecord(value.GetType()) => CopyRecord(value),
            _ => null,
        };
        return copy is not null || value is null;
    }

    /// <summary>
    /// A slot must hold something, so an element that no rule fits is shared with the original.
    /// </summary>
    object? CopyElement(object? element) => TryCopy(element, out var copy) ? copy : element;

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (array.GetType().GetElementType()!.IsValueType) return copy;
        for (var i = 0; i < array.Length; i++) copy.SetValue(CopyElement(array.GetValue(i)), i);
        return copy;
    }

    IList? CopyList(IList list)
    {
        // Any other generic list gives null, which TryCopy reports as not copied.
        if (list.GetType().GetGenericTypeDefinition() != typeof(List<>)) return null;
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var element in list) copy.Add(CopyElement(element));
        return copy;
    }

    public object CopyRecord(object record)
    {
        // The shallow copy runs no constructor, so a field that CopyFields skips keeps the
        // original's value.
        var copy = ShallowCopy(record);
        CopyFields(record, copy);
        return copy;
    }

    object? Repoint(object? value) => value switch
    {
        EngineObject reference => counterparts.GetValueOrDefault(reference, reference),
        Delegate handlers => RepointHandlers(handlers),
        not null when value.GetType() is { IsClass: true } type && type.IsDefined(typeof(CompilerGeneratedAttribute), false) =>
            RepointClosure(value),
        _ => value,
    };

    Delegate RepointHandlers(Delegate handlers)
    {
        var all = handlers.GetInvocationList();
        var hasChanged = false;
        foreach (ref var handler in all.AsSpan())
        {
            // A static method has a null target, which comes back as null and counts as unchanged.
            var target = Repoint(handler.Target);
            if (target == handler.Target) continue;
            handler = Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
            hasChanged = true;
        }

        return hasChanged ? Delegate.Combine(all)! : handlers;
    }

    // A closure that captures nothing of the subtree stays shared, so its variables keep working for their owner.
    object RepointClosure(object closure)
    {
        if (closures.TryGetValue(closure, out var copy)) return copy;
        // Entered before the fields are read, so that a closure that leads back to itself ends the
        // recursion.
        copy = closures[closure] = closure;
        foreach (var field in FieldsOf(closure.GetType()))
        {
            var captured = field.GetValue(closure);
            var repointed = Repoint(captured);
            if (repointed == captured) continue;
            // The first change makes the copy, which also carries over the variables that need no
            // change.
            if (copy == closure) copy = closures[closure] = ShallowCopy(closure);
            field.SetValue(copy, repointed);
        }

        return copy;
    }

    /// <summary>
    /// Framework types such as Dictionary are marked serializable too, so the System namespaces are
    /// shut out.
    /// </summary>
    static bool IsRecord(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), false)
        && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;

    /// <summary>
    /// Reflection does not list a base class's private fields, so each level adds its own after its
    /// base's. Stopping at Component keeps engine state, such as the owning object, out of the
    /// copy.
    /// </summary>
    static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, static type =>
        type == typeof(Component) || type == typeof(object)
            ? []
            : [.. FieldsOf(type.BaseType!), .. type.GetFields(OwnFields).Where(IsCopied)]);

    static bool IsCopied(FieldInfo field) => !field.IsDefined(typeof(NonSerializedAttribute));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    static extern object ShallowCopy(object original);
}
