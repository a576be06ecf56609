namespace Tovelune.Tests.Stories;

internal static class Expect
{
    /// <summary>Fails with every problem written out, one a line, where a collection's failure message would cut them short.</summary>
    public static void None(IEnumerable<string> problems)
    {
        var list = problems.ToList();
        Assert.True(list.Count == 0, $"{list.Count} problems:\n{string.Join('\n', list.Take(80))}");
    }
}
