namespace Tovelune.Dialogue;

/// <summary>
/// Returned by a command handler that needs the story to pause (a fade, a panel the player must close): the runner
/// waits until the host calls <see cref="Complete"/>, then continues. Create one per command call.
/// </summary>
public sealed class CommandWait
{
    private Action? _continuation;

    /// <summary>Whether <see cref="Complete"/> has been called.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Ends the wait; the story goes on from the command. Later calls do nothing.</summary>
    public void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        var continuation = _continuation;
        _continuation = null;
        continuation?.Invoke();
    }

    internal void OnCompleted(Action continuation)
    {
        if (IsCompleted)
            continuation();
        else
            _continuation = continuation;
    }
}
