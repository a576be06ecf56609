namespace Tovelune.Dialogue.Tests.Hostile;

/// <summary>Runs work on a thread of its own with a 1 MiB stack, what a desktop main thread gets.</summary>
internal static class SmallStack
{
    private const int DesktopStack = 1024 * 1024;
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(1);

    /// <summary>The work's result; the test fails if the work never ends, and the work's exception is passed on.</summary>
    public static T Run<T>(Func<T> work)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(
            () =>
            {
                try
                {
                    result = work();
                }
                catch (Exception error)
                {
                    failure = error;
                }
            },
            DesktopStack);
        thread.Start();
        Assert.True(thread.Join(HangLimit), "no result: the work hangs");
        if (failure is not null)
            throw new InvalidOperationException("the work threw", failure);
        return result;
    }
}
