using Tovelune.Engine.Hosting;

namespace Tovelune.Story;

/// <summary>
/// A writer's request to open the story scene at a node (the command line's <c>--story NODE</c>), with the record's
/// episode when one is given (<c>--episode N</c>). The story scene takes it once, when it next opens.
/// </summary>
public sealed record StoryStart(string Node, int? Episode)
{
    public static void Request(GameHost host, StoryStart start) => host.Singletons.Set(start);

    /// <summary>The request, if there is one; it is gone afterwards.</summary>
    public static StoryStart? Take(GameHost host)
    {
        var start = host.Singletons.Get<StoryStart>();
        host.Singletons.Remove<StoryStart>();
        return start;
    }
}
