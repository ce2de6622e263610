using System.Reflection;

namespace Household.Engine;

/// <summary>An operation of a component bound by name, with an optional argument, resolved at once.</summary>
public sealed class BoundOperation
{
    readonly MethodInfo method;

    public BoundOperation(Component target, string operation, object? argument = null)
    {
        Target = target;
        Operation = operation;
        Argument = argument;
        method = OperationBinder.Resolve(target, operation, argument is null ? 0 : 1);
    }

    public Component Target { get; }
    public string Operation { get; }
    public object? Argument { get; }

    public void Call() => OperationBinder.Call(Target, method, Argument);
}
