namespace Tovelune.Dialogue;

/// <summary>The command registry: handlers by name with typed parameters, and the conversion of arguments.</summary>
public sealed partial class DialogueRunner
{
    private readonly Dictionary<string, CommandHandler> _handlers = new(StringComparer.Ordinal);

    private sealed record CommandHandler(Type[] Parameters, Func<object?[], CommandWait?> Invoke);

    /// <summary>Registers a handler for <c>&lt;&lt;name&gt;&gt;</c> without arguments.</summary>
    /// <exception cref="ArgumentException">A handler is already registered under the name (command names are case-sensitive).</exception>
    public void AddCommandHandler(string name, Action handler) => Register(name, [], _ => { handler(); return null; });

    /// <summary>Registers a handler with one argument; T1 is int, float, double, bool or string.</summary>
    /// <exception cref="ArgumentException">The name is taken, or a parameter type is not supported.</exception>
    public void AddCommandHandler<T1>(string name, Action<T1> handler) =>
        Register(name, [typeof(T1)], a => { handler((T1)a[0]!); return null; });

    /// <summary>Registers a handler with two arguments, for example <c>AddCommandHandler&lt;int, int&gt;("AddActorSympathy", (actor, change) => …)</c>.</summary>
    /// <exception cref="ArgumentException">The name is taken, or a parameter type is not supported.</exception>
    public void AddCommandHandler<T1, T2>(string name, Action<T1, T2> handler) =>
        Register(name, [typeof(T1), typeof(T2)], a => { handler((T1)a[0]!, (T2)a[1]!); return null; });

    /// <summary>Registers a handler with three arguments.</summary>
    /// <exception cref="ArgumentException">The name is taken, or a parameter type is not supported.</exception>
    public void AddCommandHandler<T1, T2, T3>(string name, Action<T1, T2, T3> handler) =>
        Register(name, [typeof(T1), typeof(T2), typeof(T3)], a => { handler((T1)a[0]!, (T2)a[1]!, (T3)a[2]!); return null; });

    /// <summary>Registers a handler with four arguments.</summary>
    /// <exception cref="ArgumentException">The name is taken, or a parameter type is not supported.</exception>
    public void AddCommandHandler<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> handler) =>
        Register(name, [typeof(T1), typeof(T2), typeof(T3), typeof(T4)], a => { handler((T1)a[0]!, (T2)a[1]!, (T3)a[2]!, (T4)a[3]!); return null; });

    /// <summary>Registers a handler that may pause the story: the dialogue waits until the returned <see cref="CommandWait"/> completes.</summary>
    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void AddCommandHandler(string name, Func<CommandWait> handler) => Register(name, [], _ => handler());

    /// <summary>Registers a pausing handler with one argument.</summary>
    /// <exception cref="ArgumentException">The name is taken, or a parameter type is not supported.</exception>
    public void AddCommandHandler<T1>(string name, Func<T1, CommandWait> handler) =>
        Register(name, [typeof(T1)], a => handler((T1)a[0]!));

    /// <summary>Registers a pausing handler with two arguments.</summary>
    /// <exception cref="ArgumentException">The name is taken, or a parameter type is not supported.</exception>
    public void AddCommandHandler<T1, T2>(string name, Func<T1, T2, CommandWait> handler) =>
        Register(name, [typeof(T1), typeof(T2)], a => handler((T1)a[0]!, (T2)a[1]!));

    /// <summary>Registers a pausing handler with three arguments.</summary>
    /// <exception cref="ArgumentException">The name is taken, or a parameter type is not supported.</exception>
    public void AddCommandHandler<T1, T2, T3>(string name, Func<T1, T2, T3, CommandWait> handler) =>
        Register(name, [typeof(T1), typeof(T2), typeof(T3)], a => handler((T1)a[0]!, (T2)a[1]!, (T3)a[2]!));

    /// <summary>Registers a pausing handler with four arguments.</summary>
    /// <exception cref="ArgumentException">The name is taken, or a parameter type is not supported.</exception>
    public void AddCommandHandler<T1, T2, T3, T4>(string name, Func<T1, T2, T3, T4, CommandWait> handler) =>
        Register(name, [typeof(T1), typeof(T2), typeof(T3), typeof(T4)], a => handler((T1)a[0]!, (T2)a[1]!, (T3)a[2]!, (T4)a[3]!));

    /// <summary>Removes the handler registered under the name; returns false when there was none.</summary>
    public bool RemoveCommandHandler(string name) => _handlers.Remove(name);

    private void Register(string name, Type[] parameters, Func<object?[], CommandWait?> invoke)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        foreach (var type in parameters)
        {
            if (!ArgumentConversion.IsSupported(type))
                throw new ArgumentException($"The handler of '{name}' takes a {type.Name}; handlers take int, float, double, bool or string.", nameof(parameters));
        }

        if (!_handlers.TryAdd(name, new CommandHandler(parameters, invoke)))
            throw new ArgumentException($"A handler for the command '{name}' is already registered; remove it first to replace it.", nameof(name));
    }

    private void OnCommand(DialogueCommand command)
    {
        var delivery = ++_delivery;
        var wait = Invoke(command);

        // A handler that moved the dialogue itself (set a node, stopped, continued) has decided what comes next.
        if (delivery != _delivery)
            return;
        if (wait is null || wait.IsCompleted)
        {
            _delivery++;
            Dialogue.Continue();
            return;
        }

        _wait = wait;
        wait.OnCompleted(() =>
        {
            if (_wait != wait || delivery != _delivery)
                return;
            _wait = null;
            _delivery++;
            Dialogue.Continue();
        });
    }

    private CommandWait? Invoke(DialogueCommand command)
    {
        if (!_handlers.TryGetValue(command.Name, out var handler))
            return Skip(command, $"unknown command <<{command.Name}>>: no handler is registered under that name");
        if (command.Arguments.Count != handler.Parameters.Length)
        {
            var wanted = string.Join(", ", handler.Parameters.Select(ArgumentConversion.TypeName));
            return Skip(command, $"<<{command.Name}>> takes {handler.Parameters.Length} argument(s) ({wanted}), but {command.Arguments.Count} were given");
        }

        var arguments = new object?[handler.Parameters.Length];
        for (var i = 0; i < arguments.Length; i++)
        {
            var type = handler.Parameters[i];
            if (!ArgumentConversion.TryConvert(command.Arguments[i], type, out arguments[i]))
                return Skip(command, $"argument {i + 1} of <<{command.Name}>> is {command.Arguments[i]}, which is not {(type == typeof(int) ? "an int" : "a " + ArgumentConversion.TypeName(type))}");
        }

        return handler.Invoke(arguments);
    }

    private CommandWait? Skip(DialogueCommand command, string message)
    {
        ErrorReported?.Invoke(new DialogueError(message + "; the command was skipped", command.Location));
        return null;
    }
}
