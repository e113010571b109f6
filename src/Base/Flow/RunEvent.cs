using System.Collections.Immutable;

namespace Base;

/// <summary>The handlers of a static event, which every run has its own list of. Subscribing is safe on any thread.</summary>
public sealed class RunEvent<THandler> where THandler : Delegate
{
    readonly RunLocal<THandler?> handlers = new();

    public THandler? Handlers => handlers.Value;

    public void Add(THandler? handler) => Change(Delegate.Combine, handler);

    public void Remove(THandler? handler) => Change(Delegate.Remove, handler);

    void Change(Func<Delegate?, Delegate?, Delegate?> change, THandler? handler) =>
        ImmutableInterlocked.Update(ref handlers.Value, all => (THandler?)change(all, handler));
}
