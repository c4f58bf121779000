using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Chatterpup.Engine.Core;

/// <summary>
/// Named messages: every public method of the message's name on the target's components runs at once.
/// Lookup is cached per component type and name.
/// </summary>
internal sealed class MessageDispatcher
{
    private static readonly Dictionary<(Type, string), MethodInfo[]> Cache = new();
    private readonly World _world;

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
            var method = Choose(Receivers(c.GetType(), message), argument);
            if (method != null) delivered |= TryInvoke(c, method, message, argument);
        }
        if (!delivered) _world.Log.Info($"no receiver for {message} on '{target.Name}'");
    }

    private bool TryInvoke(Component c, MethodInfo method, string message, object? argument)
    {
        var parameters = method.GetParameters();
        object?[]? args;
        if (parameters.Length == 0) args = null;
        else if (argument == null)
        {
            if (parameters[0].ParameterType.IsValueType)
            {
                WarnOnce(c, message, null, $"message {message} to '{c.Name}' needs a {parameters[0].ParameterType.Name} argument; none was given");
                return false;
            }
            args = new object?[] { null };
        }
        else if (parameters[0].ParameterType.IsInstanceOfType(argument)) args = new[] { argument };
        else
        {
            WarnOnce(c, message, argument.GetType(), $"message {message} to '{c.Name}' expects {parameters[0].ParameterType.Name}, got {argument.GetType().Name}; ignored");
            return false;
        }
        try { method.Invoke(c, args); }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
        return true;
    }

    private void WarnOnce(Component receiver, string message, Type? argument, string line)
    {
        if (_reportedMismatches.Add((receiver.GetType(), message, argument))) _world.Log.Warn(line);
    }

    /// <summary>The overload that fits the argument; a parameterless one also takes a message with an argument.</summary>
    private static MethodInfo? Choose(MethodInfo[] candidates, object? argument)
    {
        if (candidates.Length == 0) return null;
        MethodInfo? parameterless = null;
        foreach (var m in candidates)
        {
            var ps = m.GetParameters();
            if (ps.Length == 0) parameterless = m;
            else if (argument != null && ps[0].ParameterType.IsInstanceOfType(argument)) return m;
        }
        return parameterless ?? candidates[0];
    }

    private static MethodInfo[] Receivers(Type type, string name)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue((type, name), out var found)) return found;
            var all = type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
                .Where(m => m.Name == name && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
                .ToArray();
            Cache[(type, name)] = all;
            return all;
        }
    }
}
