namespace Tovelune.Dialogue.Runtime;

/// <summary>What an expression can see while it runs.</summary>
internal interface IEvaluationContext
{
    IVariableStorage Variables { get; }

    bool WasVisited(int nodeIndex);
}
