namespace Bingo.Core;

/// <summary>A call bound to its arguments now and made later, so that one queue can hold calls of any shape.</summary>
public interface IDelayedAction
{
    void Invoke();
}

/// <summary>A deferred call without arguments.</summary>
public sealed class DelayedAction(Action target) : IDelayedAction
{
    private readonly Action _target = target;

    public void Invoke() => _target();
}

/// <summary>A deferred call with one argument.</summary>
public sealed class DelayedAction<T1>(Action<T1> target, T1 parameter) : IDelayedAction
{
    private readonly Action<T1> _target = target;
    private readonly T1 _param = parameter;

    public void Invoke() => _target(_param);
}

/// <summary>A deferred call with two arguments.</summary>
public sealed class DelayedAction<T1, T2>(Action<T1, T2> target, T1 param1, T2 param2) : IDelayedAction
{
    private readonly Action<T1, T2> _target = target;
    private readonly T1 _param1 = param1;
    private readonly T2 _param2 = param2;

    public void Invoke() => _target(_param1, _param2);
}
