/*
 * Follows a share from the button to the written file, the opened folder and the button's return
 * to use. A test opens a picture, calls Share, which runs frames until the sheet has its request,
 * and then WaitForResult, which waits for the sheet's post and runs the frames that deliver it.
 * Files and opener calls are checked only after that wait, because the sheet works off the main
 * thread. ObservedShareSheet and RecordingOpener keep what passed through them, and the last test
 * drives DesktopShareSheet directly.
 */
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Entities;
using Tovelune.Platform.Share;
using Tovelune.SceneManagers;
using Tovelune.Tests.Harness;
using Tovelune.Ui;

namespace Tovelune.Tests.Gallery;

/// <summary>
/// Sharing the open picture: the capture leaves out the buttons and the touch effects, the desktop sheet writes it as
/// a PNG in the pictures folder and opens that folder, and the share button waits for the result on the main thread.
/// </summary>
public class GalleryShareTests
{
    private const string Picture = "Cutscenes/ep13_1";

    [Fact]
    public void A_share_writes_the_open_picture_without_the_buttons_or_touch_effects_at_the_canvas_size()
    {
        using var gallery = new GalleryGame(game => game.CutScArr = [new CutSc(0, 13, 1)]);
        gallery.TapPlace(0);
        var close = GalleryGame.CentreOf(gallery.Game, "ClosePictureButton");
        var share = GalleryGame.CentreOf(gallery.Game, "ShareButton");
        var touched = new System.Numerics.Vector2(540f, 900f);
        gallery.Game.ClickAt(touched);
        var shown = gallery.Game.Graphics.CaptureFrame();
        // The picture is drawn in this one colour throughout, so a pixel that differs has
        // something drawn over it.
        var pictureColour = HeadlessGraphics.ColourOf(Picture);
        // The fixture shows what must be left out: the buttons and the touch effect are on the screen as shown.
        Assert.NotEqual(pictureColour, GalleryGame.PixelAt(shown, close));
        Assert.NotEqual(pictureColour, GalleryGame.PixelAt(shown, share));
        Assert.NotEqual(pictureColour, GalleryGame.PixelAt(shown, touched));

        gallery.Share();
        gallery.WaitForResult();

        var (result, _) = Assert.Single(gallery.Sheet.Results);
        Assert.Equal(Path.Combine(gallery.ShareFolder, GalleryManager.ShareFileName), result.SavedPath);
        var written = PngPixels.Read(result.SavedPath!);
        Assert.Equal((1080, 1920), (written.Width, written.Height));
        // Besides the three covered points, two points five pixels in from opposite corners show
        // that the picture fills the whole canvas.
        foreach (var point in new[] { close, share, touched, new System.Numerics.Vector2(5f, 5f), new System.Numerics.Vector2(1075f, 1915f) })
        {
            Assert.Equal(pictureColour, GalleryGame.PixelAt(written, point));
        }
        Assert.True(gallery.Game.IsShown("ClosePictureButton") && gallery.Game.IsShown("ShareButton"), "The buttons are shown again after the capture.");
    }

    [Fact]
    public void The_share_asks_the_sheet_with_the_picture_file_name_subject_and_text_and_opens_the_folder()
    {
        using var gallery = new GalleryGame(game => game.CutScArr = [new CutSc(0, 13, 1)]);
        gallery.TapPlace(0);

        gallery.Share();
        gallery.WaitForResult();

        var request = Assert.Single(gallery.Sheet.Requests);
        Assert.Equal((GalleryManager.ShareFileName, GalleryManager.ShareSubject, GalleryManager.ShareText, Constants.IOSStoreUrlShare),
            (request.FileName, request.Subject, request.Text, request.Url));
        var opened = Assert.Single(gallery.Opener.Started);
        Assert.False(opened.UseShellExecute);
        // The folder is passed as a single list argument, so a path with spaces needs no quoting.
        Assert.Equal([gallery.ShareFolder], opened.ArgumentList);
        Assert.Contains(gallery.Game.LogLines.Lines, line => line.EndsWith("Took screenshot to: screenshot-0.png", StringComparison.Ordinal));
    }

    [Fact]
    public void The_share_button_waits_for_the_sheet_and_the_result_comes_on_the_main_thread()
    {
        using var gallery = new GalleryGame(game => game.CutScArr = [new CutSc(0, 13, 1)]);
        gallery.TapPlace(0);
        // Must be set before the result arrives, because the sheet reads it at that moment.
        gallery.Sheet.HoldResults = true;

        gallery.Share();
        Assert.False(gallery.Game.IsInteractable("ShareButton"));
        // The sheet notes a result before holding it back, so this wait ends although the gallery
        // has not been called yet.
        gallery.WaitForResult();
        gallery.Game.RunFrames(3);
        Assert.False(gallery.Game.IsInteractable("ShareButton"));

        // Release runs the held callback at once on this thread, so no frame is needed before the
        // button is checked. The thread compared below was noted on arrival, not here.
        gallery.Sheet.Release();
        Assert.True(gallery.Game.IsInteractable("ShareButton"));
        Assert.Equal(gallery.MainThread, Assert.Single(gallery.Sheet.Results).Thread);
    }

    [Fact]
    public void Sharing_twice_shares_once_each_time_and_never_overwrites_the_first_file()
    {
        using var gallery = new GalleryGame(game => game.CutScArr = [new CutSc(0, 13, 1), new CutSc(0, 13, 2)]);
        gallery.TapPlace(0);
        gallery.Share();
        gallery.WaitForResult();
        var first = gallery.Sheet.Results[0].Result.SavedPath!;
        var firstBytes = File.ReadAllBytes(first);
        // The open picture would take the tap meant for the second place.
        gallery.Game.Click("ClosePictureButton");
        gallery.TapPlace(1);

        gallery.Share();
        // The count is a total since the start; 1 would be met already by the first share.
        gallery.WaitForResult(2);
        // Gives a surplus request or result time to show up before the counts are checked.
        gallery.Game.RunFrames(3);

        Assert.Equal(2, gallery.Sheet.Requests.Count);
        Assert.All(gallery.Sheet.Requests, request => Assert.Equal(GalleryManager.ShareFileName, request.FileName));
        var second = gallery.Sheet.Results[1].Result.SavedPath!;
        // Both requests carry the same file name, so it is the sheet that finds a free one by
        // adding a number.
        Assert.Equal(Path.Combine(gallery.ShareFolder, "tvl-2.png"), second);
        Assert.Equal(firstBytes, File.ReadAllBytes(first));
        Assert.Equal(HeadlessGraphics.ColourOf("Cutscenes/ep13_2"), PngPixels.Read(second).GetPixel(540, 960));
        Assert.Equal(2, gallery.Opener.Started.Count);
    }

    [Fact]
    public void A_pictures_folder_that_cannot_be_written_gives_the_alert_and_nothing_else()
    {
        // This creates an empty file, and the length of 0 checked later shows that nothing was
        // written into it.
        var blocker = Path.GetTempFileName();
        try
        {
            // A file where a folder should be: no one, not even the superuser, can make a folder under it.
            using var gallery = new GalleryGame(game => game.CutScArr = [new CutSc(0, 13, 1)], picturesFolder: Path.Combine(blocker, "Pictures"));
            gallery.TapPlace(0);

            gallery.Share();
            gallery.WaitForResult();
            gallery.Game.RunFrames(2);

            Assert.False(Assert.Single(gallery.Sheet.Results).Result.Shared);
            Assert.Equal([ShareFailedText()], gallery.AlertTexts());
            // One click comes from opening the place and one from the share button; the failure
            // sound follows.
            Assert.Equal(["button_click", "button_click", "fail"], gallery.Sounds);
            Assert.Empty(gallery.Opener.Started);
            Assert.Equal(0, new FileInfo(blocker).Length);
            Assert.True(gallery.Game.IsInteractable("ShareButton"));
        }
        finally
        {
            // The gallery is disposed at the end of the try block, before this runs. The file lies
            // outside its scratch folder, so it has to be deleted separately.
            File.Delete(blocker);
        }
    }

    private static string ShareFailedText() =>
        Tovelune.Platform.PlatformServices.Current.Localization.GetText(GalleryManager.TextTable, "ShareFailed");

    [Fact]
    public void The_desktop_sheet_calls_back_once_on_the_main_thread_for_a_written_and_a_refused_share()
    {
        using var gallery = new GalleryGame();
        var results = new List<(bool Shared, int Thread)>();
        // One opaque red and one opaque blue pixel, so that swapped pixels or colour channels
        // would show in the comparison.
        var image = new Tovelune.Engine.Rendering.PixelImage(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]);
        var context = gallery.Posts;
        var good = new DesktopShareSheet(context, gallery.Game.Host.Log, () => gallery.PicturesFolder, gallery.Opener.Start);
        // The exception comes from asking for the folder, and the sheet must turn it into a result
        // that is not shared.
        var refused = new DesktopShareSheet(context, gallery.Game.Host.Log, () => throw new IOException("no pictures folder"), gallery.Opener.Start);

        good.Share(new ShareRequest(image, "small.png", "s", "t", "u"), result => results.Add((result.Shared, Environment.CurrentManagedThreadId)));
        refused.Share(new ShareRequest(image, "small.png", "s", "t", "u"), result => results.Add((result.Shared, Environment.CurrentManagedThreadId)));
        // Both sheets post through the same context, so two posts cover both shares.
        context.WaitForPosts(2);
        gallery.Game.RunUntil(() => results.Count == 2, what: "both results");
        // A second callback from either sheet would arrive in these frames and make the list
        // longer than two.
        gallery.Game.RunFrames(2);

        // The two shares may finish in either order; sorting puts false before true.
        Assert.Equal([false, true], results.Select(r => r.Shared).Order());
        Assert.All(results, r => Assert.Equal(gallery.MainThread, r.Thread));
        var written = PngPixels.Read(Path.Combine(gallery.ShareFolder, "small.png"));
        Assert.Equal(image.Rgba, written.Rgba);
    }
}
