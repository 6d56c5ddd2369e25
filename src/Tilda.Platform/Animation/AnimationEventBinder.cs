using System.Reflection;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Animation;

/// <summary>
/// Turns an event's operation name into delegates on the components of an object, once; the
/// animator then calls them without reflection.
/// </summary>
internal static class AnimationEventBinder
{
    private static readonly MethodInfo WithArgumentMethod = typeof(AnimationEventBinder).GetMethod(nameof(WithArgument), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo ReturningMethod = typeof(AnimationEventBinder).GetMethod(nameof(Returning), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo ReturningWithArgumentMethod = typeof(AnimationEventBinder).GetMethod(nameof(ReturningWithArgument), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>One delegate per component of the object that has a matching public operation.</summary>
    public static Action[] Bind(SceneObject owner, AnimationEvent e)
    {
        var bound = new List<Action>();
        foreach (var component in owner.Components)
        {
            if (component.IsDestroyed)
                continue;
            var method = Choose(component.GetType(), e);
            if (method != null)
                bound.Add(Create(component, method, e.Argument));
        }
        return bound.ToArray();
    }

    // The choice per component type, operation and argument type: a monster made from a template
    // binds the same events as the last one, and looking through its type's operations again
    // would make garbage at every spawn.
    private static readonly Dictionary<(Type Type, string Operation, Type? Argument), MethodInfo?> chosen = [];

    /// <summary>The operation taking the argument's type when there is an argument, else the one without parameters.</summary>
    private static MethodInfo? Choose(Type type, AnimationEvent e)
    {
        var key = (type, e.Operation, e.Argument?.GetType());
        lock (chosen)
        {
            if (chosen.TryGetValue(key, out var known))
                return known;
        }
        var method = Look(type, e);
        lock (chosen)
            chosen[key] = method;
        return method;
    }

    private static MethodInfo? Look(Type type, AnimationEvent e)
    {
        MethodInfo? withoutParameters = null;
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (method.Name != e.Operation || method.IsGenericMethodDefinition)
                continue;
            var parameters = method.GetParameters();
            if (parameters.Length == 0)
                withoutParameters = method;
            else if (parameters.Length == 1 && e.Argument != null && parameters[0].ParameterType.IsInstanceOfType(e.Argument) && !parameters[0].ParameterType.IsByRef)
                return method;
        }
        return withoutParameters;
    }

    private static Action Create(Component target, MethodInfo method, object? argument)
    {
        var parameters = method.GetParameters();
        bool returns = method.ReturnType != typeof(void);
        if (parameters.Length == 0)
            return returns
                ? (Action)ReturningMethod.MakeGenericMethod(method.ReturnType).Invoke(null, [target, method])!
                : (Action)Delegate.CreateDelegate(typeof(Action), target, method);
        var type = parameters[0].ParameterType;
        return returns
            ? (Action)ReturningWithArgumentMethod.MakeGenericMethod(type, method.ReturnType).Invoke(null, [target, method, argument])!
            : (Action)WithArgumentMethod.MakeGenericMethod(type).Invoke(null, [target, method, argument])!;
    }

    private static Action WithArgument<T>(Component target, MethodInfo method, object? argument)
    {
        var call = (Action<T>)Delegate.CreateDelegate(typeof(Action<T>), target, method);
        var value = (T)argument!;
        return () => call(value);
    }

    private static Action Returning<TResult>(Component target, MethodInfo method)
    {
        var call = (Func<TResult>)Delegate.CreateDelegate(typeof(Func<TResult>), target, method);
        return () => call();
    }

    private static Action ReturningWithArgument<T, TResult>(Component target, MethodInfo method, object? argument)
    {
        var call = (Func<T, TResult>)Delegate.CreateDelegate(typeof(Func<T, TResult>), target, method);
        var value = (T)argument!;
        return () => call(value);
    }
}
