/*
 * Pins down when two cutscene entries count as the same one, and how they print. CutSc compares
 * hair, episode and index, while CutScPurify compares hair, episode and scene. Both equality
 * overloads are checked along with the hash code, since lists use the first and hash sets need
 * both to agree.
 */
using Tovelune.Entities;

namespace Tovelune.Tests.State;

public sealed class CutScTests
{
    /// <summary>
    /// The hash is expected to follow the episode alone: hair 1 and hair 0 of episode 4 are unequal
    /// yet share a hash, which the equality contract allows.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 6, 1, 4, 6, true)]
    [InlineData(1, 4, 6, 0, 4, 6, false)]
    [InlineData(1, 4, 6, 1, 5, 6, false)]
    [InlineData(1, 4, 6, 1, 4, 7, false)]
    [InlineData(100, 9, 9, 200, 9, 9, false)]
    public void Cutscenes_are_equal_when_episode_index_and_hair_are(int hairA, int epA, int indexA, int hairB, int epB, int indexB, bool equal)
    {
        var a = new CutSc(hairA, epA, indexA);
        var b = new CutSc(hairB, epB, indexB);

        Assert.Equal(equal, a.Equals(b));
        Assert.Equal(equal, a.Equals((object)b));
        Assert.Equal(epA == epB, a.GetHashCode() == b.GetHashCode());
    }

    [Fact]
    public void A_cutscene_is_never_equal_to_nothing_or_to_another_kind()
    {
        var cutscene = new CutSc(1, 4, 6);

        Assert.False(cutscene.Equals(null));
        Assert.False(cutscene.Equals((object?)null));
        // Hair, episode and index agree here, so only the type can tell the two apart. Both
        // directions are asked because equality must be symmetric.
        Assert.False(cutscene.Equals(new CutScPurify(1, 4, 6, 6)));
        Assert.False(new CutScPurify(1, 4, 6, 6).Equals(cutscene));
    }

    [Fact]
    public void A_list_recognises_a_cutscene_it_holds_already()
    {
        var unlocked = new List<CutSc> { new(0, 1, 4), new(1, 4, 6) };

        Assert.Contains(new CutSc(1, 4, 6), unlocked);
        Assert.DoesNotContain(new CutSc(0, 4, 6), unlocked);
        // The set starts with two entries, and adding an equal (0, 1, 4) must leave it at two.
        Assert.Equal(2, new HashSet<CutSc>(unlocked) { new(0, 1, 4) }.Count);
    }

    /// <summary>
    /// Each row gives episode, index and scene for both entries, then the two hairs. The first
    /// differs only in index, 6 against 7, and is equal.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 10, 4, 7, 10, 0, 0, true)]
    [InlineData(4, 6, 10, 4, 6, 11, 0, 0, false)]
    [InlineData(4, 6, 10, 5, 6, 10, 0, 0, false)]
    [InlineData(4, 6, 10, 4, 6, 10, 0, 1, false)]
    public void Gallery_entries_ignore_the_index(int epA, int indexA, int sceneA, int epB, int indexB, int sceneB, int hairA, int hairB, bool equal)
    {
        var a = new CutScPurify(hairA, epA, indexA, sceneA);
        var b = new CutScPurify(hairB, epB, indexB, sceneB);

        Assert.Equal(equal, a.Equals(b));
        Assert.Equal(equal, a.Equals((object)b));
        Assert.Equal(epA == epB, a.GetHashCode() == b.GetHashCode());
    }

    [Fact]
    public void The_text_forms_have_no_blank_after_the_hair_colon()
    {
        Assert.Equal("Ep: 16 Index: 12 Hair:1", new CutSc(1, 16, 12).ToString());
        Assert.Equal("Ep: 3 Index: -1 Hair:200", new CutSc(200, 3, -1).ToString());
        Assert.Equal("Ep: 16 Scene: 4 Hair:0", new CutScPurify(0, 16, 12, 4).ToString());
    }
}
