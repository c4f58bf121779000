using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Chatterpup.Engine.Core;

/// <summary>
/// Named messages: every public method of the message's name on the target's components runs at once.
/// Lookup is cached per component type and name.
/// </summary>
internal sealed class MessageDispatcher
{
    private static readonly Dictionary<(Type, string), Receiver[]> Cache = new();
    private readonly World _world;
    private readonly Stack<object?[]> _arguments = new();

    // A sender that gets a receiver wrong usually does so every frame; one line per mistake is enough.
    private readonly HashSet<(Type Receiver, string Message, Type? Argument)> _reportedMismatches = new();

    public MessageDispatcher(World world) => _world = world;

    public void Send(GameObject target, string message, object? argument)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy)
        {
            _world.Log.Info($"message {message} to inactive object '{target.Name}' dropped");
            return;
        }
        var delivered = false;
        using var components = Snapshot<Component>.Of(target.Components);
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.Destroyed) continue;
            var receiver = Choose(Receivers(c.GetType(), message), argument);
            if (receiver != null) delivered |= TryInvoke(c, receiver.Value, message, argument);
        }
        if (!delivered) _world.Log.Info($"no receiver for {message} on '{target.Name}'");
    }

    private bool TryInvoke(Component c, Receiver receiver, string message, object? argument)
    {
        if (receiver.Parameter == null)
        {
            Invoke(c, receiver.Method, null);
            return true;
        }
        if (argument == null && receiver.Parameter.IsValueType)
        {
            WarnOnce(c, message, null, $"message {message} to '{c.Name}' needs a {receiver.Parameter.Name} argument; none was given");
            return false;
        }
        if (argument != null && !receiver.Parameter.IsInstanceOfType(argument))
        {
            WarnOnce(c, message, argument.GetType(), $"message {message} to '{c.Name}' expects {receiver.Parameter.Name}, got {argument.GetType().Name}; ignored");
            return false;
        }
        // A receiver may send messages of its own, so each call takes an argument array of its own.
        var args = _arguments.TryPop(out var kept) ? kept : new object?[1];
        args[0] = argument;
        try { Invoke(c, receiver.Method, args); }
        finally
        {
            args[0] = null;
            _arguments.Push(args);
        }
        return true;
    }

    private static void Invoke(Component c, MethodInfo method, object?[]? args)
    {
        try { method.Invoke(c, args); }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
    }

    private void WarnOnce(Component receiver, string message, Type? argument, string line)
    {
        if (_reportedMismatches.Add((receiver.GetType(), message, argument))) _world.Log.Warn(line);
    }

    /// <summary>The overload that fits the argument; a parameterless one also takes a message with an argument.</summary>
    private static Receiver? Choose(Receiver[] candidates, object? argument)
    {
        if (candidates.Length == 0) return null;
        Receiver? parameterless = null;
        foreach (var r in candidates)
        {
            if (r.Parameter == null) parameterless = r;
            else if (argument != null && r.Parameter.IsInstanceOfType(argument)) return r;
        }
        return parameterless ?? candidates[0];
    }

    private static Receiver[] Receivers(Type type, string name)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue((type, name), out var found)) Cache[(type, name)] = found = Lookup(type, name);
            return found;
        }
    }

    // Apart from the cached path: the filter's closure over the name would otherwise be made on every call.
    private static Receiver[] Lookup(Type type, string name)
        => type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(m => m.Name == name && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
            .Select(m => new Receiver(m, m.GetParameters() is [var p] ? p.ParameterType : null))
            .ToArray();

    /// <summary>A receiving method and the type of its one parameter (null when it takes none).</summary>
    private readonly record struct Receiver(MethodInfo Method, Type? Parameter);
}
