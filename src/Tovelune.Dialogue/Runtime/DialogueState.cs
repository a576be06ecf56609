namespace Tovelune.Dialogue;

/// <summary>Where a <see cref="DialogueMachine"/> is in its run.</summary>
public enum DialogueState
{
    /// <summary>No dialogue is running: not started yet, completed, or stopped.</summary>
    Idle,

    /// <summary>The machine is executing statements (seen only from inside its event handlers).</summary>
    Running,

    /// <summary>A line or a command was delivered, or an option was chosen: call Continue to go on.</summary>
    WaitingForContinue,

    /// <summary>An option set was delivered: call SelectOption.</summary>
    WaitingForOption,
}
