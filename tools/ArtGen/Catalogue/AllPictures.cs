/*
 * Gathers the pictures of every group into one new list, each with its paths, size, group and
 * painter, for the command line to check, filter and write.
 */
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Cutscenes;
using Tovelune.ArtGen.Figures;
using Tovelune.ArtGen.Places;
using Tovelune.ArtGen.Props;
using Tovelune.ArtGen.Ui;

namespace Tovelune.ArtGen.Catalogue;

/// <summary>Every picture the generator makes, group by group.</summary>
public static class AllPictures
{
    public const string Backgrounds = "backgrounds";
    public const string Cutscenes = "cutscenes";
    public const string Characters = "characters";
    public const string Props = "props";
    public const string Interface = "interface";

    public static IReadOnlyList<Picture> Build()
    {
        // The transparent picture has a painter that draws nothing, which leaves its 64 by 64
        // canvas clear.
        var pictures = new List<Picture>
        {
            new(GamePaths.Transparent, 64, 64, Backgrounds, _ => { }),
        };
        foreach (var place in PlaceCatalog.Places)
        {
            string name = place.Name;
            // The painter is only stored here and runs when the picture is rendered, so building
            // the list paints nothing.
            pictures.Add(new Picture("Environments/" + name, PlaceCatalog.Width, PlaceCatalog.Height, Backgrounds, canvas => PlaceCatalog.Paint(canvas, name)) { Opaque = true });
        }
        pictures.AddRange(ActorPictures.All(Characters));
        pictures.AddRange(CutsceneCatalog.All(Cutscenes));
        pictures.AddRange(PropCatalog.All(Props));
        pictures.AddRange(Extras.All(Props));
        pictures.AddRange(UiKit.All(Interface));
        return pictures;
    }
}
