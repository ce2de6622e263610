using System.Collections.Concurrent;
using System.Reflection;

namespace Household.Engine;

/// <summary>
/// Finds a component's operation by name, for buttons and delayed calls. A name no operation
/// carries is a scene-data fault, reported with the scene, the object and the name.
/// </summary>
public static class OperationBinder
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> cache = new();

    public static MethodInfo Resolve(Component target, string operation, int argumentCount)
    {
        var method = cache.GetOrAdd((target.GetType(), operation, argumentCount), Find);
        if (method is not null) return method;
        var scene = target.SceneObject?.Scene?.Name ?? "?";
        var obj = target.SceneObject?.Name ?? "?";
        throw new SceneDataException(
            $"Scene \"{scene}\", object \"{obj}\": {target.GetType().Name} has no operation \"{operation}\" taking {argumentCount} argument(s).");
    }

    static MethodInfo? Find((Type type, string name, int count) key)
    {
        for (var type = key.type; type is not null; type = type.BaseType)
            foreach (var method in type.GetMethods(Flags | BindingFlags.DeclaredOnly))
                if (method.Name == key.name && method.GetParameters().Length == key.count)
                    return method;
        return null;
    }

    public static void Call(Component target, MethodInfo method, object? argument)
    {
        var parameters = method.GetParameters();
        object? result;
        try
        {
            result = parameters.Length == 0
                ? method.Invoke(target, null)
                : method.Invoke(target, new[] { Convert(argument, parameters[0].ParameterType) });
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is not null)
        {
            // Report the operation's own fault, not the reflection wrapper around it.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(wrapped.InnerException).Throw();
            throw;
        }
        // An operation that is itself a timed sequence starts as one, as a button would expect.
        if (result is System.Collections.IEnumerator routine) target.StartCoroutine(routine);
    }

    static object? Convert(object? argument, Type to) =>
        argument is null || to.IsInstanceOfType(argument) ? argument : System.Convert.ChangeType(argument, to, System.Globalization.CultureInfo.InvariantCulture);
}
