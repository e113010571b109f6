/*
 * Gives the list in BaseOneListener a typed Invoke for zero to four arguments. Each packs its
 * arguments into one value, which a static lambda unpacks for every listener, so no closure is
 * allocated per call. An exception from a listener leaves Invoke, and those after it are not
 * called.
 */
namespace Varnel;

/// <summary>Listeners without arguments.</summary>
public sealed class OneListener : BaseOneListener<Action>
{
    /// <summary>
    /// Call wants an argument value, so an empty tuple is passed and ignored.
    /// </summary>
    public void Invoke() => Call(default(ValueTuple), static (listener, _) => listener());
}

/// <summary>Listeners with one argument.</summary>
public sealed class OneListener<T> : BaseOneListener<Action<T>>
{
    public void Invoke(T a) => Call(a, static (listener, a) => listener(a));
}

/// <summary>Listeners with two arguments.</summary>
public sealed class OneListener<T1, T2> : BaseOneListener<Action<T1, T2>>
{
    public void Invoke(T1 a, T2 b) => Call((a, b), static (listener, with) => listener(with.a, with.b));
}

/// <summary>Listeners with three arguments.</summary>
public sealed class OneListener<T1, T2, T3> : BaseOneListener<Action<T1, T2, T3>>
{
    public void Invoke(T1 a, T2 b, T3 c) => Call((a, b, c), static (listener, with) => listener(with.a, with.b, with.c));
}

/// <summary>Listeners with four arguments.</summary>
public sealed class OneListener<T1, T2, T3, T4> : BaseOneListener<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 a, T2 b, T3 c, T4 d) =>
        Call((a, b, c, d), static (listener, with) => listener(with.a, with.b, with.c, with.d));
}
