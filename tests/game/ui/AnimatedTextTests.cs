/*
 * Checks how animation, arching and outline layers change the drawn letters, by reading each
 * character's matrix and the text's layers. The constructor puts a five-letter heading on a fresh
 * stage for each test, so indices 0, 2 and 4 are its first, middle and last letters.
 */
namespace Pebblemoor.Tests;

public sealed class AnimatedTextTests : IDisposable
{
    private readonly InterfaceStage _stage = new();
    private readonly QuarvelText _text;

    public AnimatedTextTests() => _text = _stage.Page.Heading("HHHHH", 100, At.Size(1000, 200));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void LettersPopInOneAfterAnother()
    {
        var playing = _text.Node.Add(new ScaleAnimator { delayEachChar = 0.05f, scaleDuration = 0.3f }).Play();

        // Letter 4 starts after 4 × 0.05 = 0.2 seconds and needs 0.3 more, so it ends at 0.5. The
        // checks fall at 0.15, 0.45 and 0.5.
        _stage.App.Wait(0.15);
        Assert.True(_text.GetCharacterMatrix(0).M11 > 1);
        Assert.Equal(0, _text.GetCharacterMatrix(4).M11);

        _stage.App.Wait(0.3);
        Assert.False(playing.IsCompleted);
        _stage.App.Wait(0.05);
        Assert.True(playing.IsCompleted && _text.GetCharacterMatrix(4).IsIdentity);
    }

    [Fact]
    public void ArchLiftsTheMiddleAndTiltsTheEndsOutward()
    {
        _text.Arched(30);

        var (first, middle, last) = (_text.GetCharacterMatrix(0), _text.GetCharacterMatrix(2), _text.GetCharacterMatrix(4));

        Assert.Equal(30, middle.Translation.Y, 0.01f);
        Assert.True(first.Translation.Y < 15 && first.M12 > 0 && last.M12 < 0);
    }

    [Fact]
    public void LayersFollowTheTextAndRecolouringLeavesASharedStyleAlone()
    {
        var style = new StylizedText { outlines = [new(Color.Black, new Vector2(0, -4)), new(Color.Black)] };
        _text.Node.Add(new OutlineDrawer());
        _text.Stylize(style);
        // One colour is given for two outlines and serves both; the style object keeps its black.
        _text.UpdateOutlineColors([Color.White]);
        Assert.Equal([Color.White, Color.White], _text.Layers.Select(layer => layer.Color));
        Assert.Equal(Color.Black, style.outlines[0].color);
        Assert.Equal(-4, _text.MeshMinOffset.Y, 0.01f);

        _text.MinFontSize = 50;
        // Sixty letters do not fit at size 100, so the text shrinks to the minimum of 50 and the
        // outline offset halves with it, from -4 to -2.
        _text.Text = new string('H', 60);
        _stage.App.Step();
        Assert.Equal(-2, _text.MeshMinOffset.Y, 0.01f);

        _text.Text = "";
        _stage.App.Step();
        Assert.Empty(_text.Layers);
    }
}
