namespace Bingo.Core;

/// <summary>A call bound to its arguments now and made later, so that one queue can hold calls of any shape.</summary>
public interface IDelayedAction
{
    void Invoke();
}

/// <summary>A deferred call without arguments.</summary>
public sealed class DelayedAction(Action target) : IDelayedAction
{
    public void Invoke() => target();
}

/// <summary>A deferred call with one argument.</summary>
public sealed class DelayedAction<T1>(Action<T1> target, T1 parameter) : IDelayedAction
{
    public void Invoke() => target(parameter);
}

/// <summary>A deferred call with two arguments.</summary>
public sealed class DelayedAction<T1, T2>(Action<T1, T2> target, T1 param1, T2 param2) : IDelayedAction
{
    public void Invoke() => target(param1, param2);
}
