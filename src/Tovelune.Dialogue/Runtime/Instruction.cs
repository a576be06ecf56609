namespace Tovelune.Dialogue.Runtime;

internal enum OpCode : byte
{
    /// <summary>Deliver line A.</summary>
    Line,

    /// <summary>Deliver option set A; the selection moves to the chosen option's body.</summary>
    Options,

    /// <summary>Deliver command A.</summary>
    Command,

    /// <summary>Store expression B into variable name A.</summary>
    Set,

    /// <summary>Go to address B when expression A is false.</summary>
    JumpIfFalse,

    /// <summary>Go to address A.</summary>
    Jump,

    /// <summary>Complete this node and start node A.</summary>
    GoToNode,

    /// <summary>End the dialogue here.</summary>
    Stop,

    /// <summary>The end of a node's code: the dialogue is complete.</summary>
    EndNode,
}

internal readonly record struct Instruction(OpCode Op, int A, int B);
