/*
 * Repaints one catalogue picture at a time through PictureWriter.WriteAll into a new temporary
 * folder, then compares the hash of each file written with the file at the same relative path
 * under assets/Resources. Since bytes are compared, not pixels, a change in PNG encoding alone
 * also fails.
 */
using System.Security.Cryptography;
using Tovelune.ArtGen.Catalogue;
using Tovelune.ArtGen.Core;
using Xunit;

namespace Tovelune.ArtGen.Tests;

/// <summary>
/// A sample of pictures, one or more of every kind, painted again and compared with the committed files byte for
/// byte (the whole set is checked by "ArtGen --verify").
/// </summary>
public class ReproductionTests
{
    private static readonly IReadOnlyList<Picture> Pictures = AllPictures.Build();

    [Theory]
    [InlineData("Environments/scene_03")]
    [InlineData("Cutscenes/ep4_2-black")]
    [InlineData("SpecCutscenes/sp13")]
    [InlineData("Actors/yan/face_4")]
    [InlineData("Hair/avatar_hair_red1")]
    [InlineData("Clothes/avatar_clothes7")]
    [InlineData("Props/12")]
    [InlineData("UI/dialog_frame")]
    [InlineData("UI/perks/perk_9")]
    public void Repainting_reproduces_the_committed_file(string path)
    {
        // Single throws when the path is absent from the catalogue and also when two pictures
        // claim it.
        var picture = Pictures.Single(p => p.Path == path);
        string folder = Path.Combine(Path.GetTempPath(), "artgen-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            var written = PictureWriter.WriteAll([picture], folder);
            // With nothing written, the loop below would pass without comparing anything.
            Assert.NotEmpty(written);
            foreach (string file in written.Keys)
            {
                string committed = Path.Combine(Repository.Root, "assets/Resources", file);
                Assert.True(File.Exists(committed), "not committed: " + file);
                Assert.Equal(Hash(committed), Hash(Path.Combine(folder, file)));
            }
        }
        finally
        {
            // Recursive, because the written files keep their subfolders, such as "UI/perks".
            Directory.Delete(folder, true);
        }
    }

    private static string Hash(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
}
