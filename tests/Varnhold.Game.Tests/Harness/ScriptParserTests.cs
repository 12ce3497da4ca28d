/*
 * Pins down how script text becomes steps and how a bad line is refused. One test parses a script
 * that uses the commands together and compares the whole list of steps; the other slips a single
 * bad line into a good script and reads the ScriptException. Neither boots a game, so a failure
 * here points at the parser alone.
 */
using Varnhold.Harness.Scripting;

namespace Varnhold.Game.Tests.Harness;

public sealed class ScriptParserTests
{
    [Fact]
    public void A_script_reads_into_steps_without_its_comments_and_blank_lines()
    {
        const string script = """
            # a walk
            wait 0.5   # half a second

              stick -1 0.25
            key Up down
            key d up
            click Play Button
            hold Settings Card 5.5
            slide Resolution 0.25
            type 12 34
            screenshot shots/walk.png
            print state
            expect moved
            expect scene Level 2
            quit
            """;

        // The first argument of each step is its line in the text, counted from 1 with comments
        // and blank lines included: the wait is on 2 and the stick on 4. A name may hold spaces,
        // so hold takes its last word as the seconds: "Settings Card" and 5.5.
        Assert.Equal(
            [
                new WaitStep(2, 0.5), new StickStep(4, new Vector2(-1f, 0.25f)), new KeyStep(5, Keys.Up, true),
                new KeyStep(6, Keys.Right, false), new ClickStep(7, "Play Button"), new HoldStep(8, "Settings Card", 5.5),
                new SlideStep(9, "Resolution", 0.25f), new TypeStep(10, "12 34"), new ScreenshotStep(11, "shots/walk.png"),
                new PrintStateStep(12), new ExpectMovedStep(13), new ExpectSceneStep(14, "Level 2"), new QuitStep(15),
            ],
            ScriptParser.Parse(script));
    }

    [Theory]
    [InlineData("walk 2", "'walk' is not a command")]
    [InlineData("wait", "wait SECONDS")]
    [InlineData("wait 1 2", "wait SECONDS")]
    [InlineData("wait -1", "not '-1'")]
    [InlineData("wait soon", "not 'soon'")]
    [InlineData("wait NaN", "not 'NaN'")]
    [InlineData("wait 1e9", "not '1e9'")]
    [InlineData("wait 1,5", "not '1,5'")]
    [InlineData("stick 0", "stick X Y")]
    [InlineData("stick 0 1.5", "not '1.5'")]
    [InlineData("key Q down", "'Q' is not a key")]
    [InlineData("key W pressed", "not 'pressed'")]
    [InlineData("click", "click NAME")]
    [InlineData("hold Gear", "hold NAME SECONDS")]
    [InlineData("hold Gear long", "not 'long'")]
    [InlineData("slide Resolution", "slide NAME SHARE")]
    [InlineData("slide Resolution 1.5", "not '1.5'")]
    [InlineData("type", "type TEXT")]
    [InlineData("screenshot /shots/a.png", "inside it")]
    [InlineData("screenshot ../a.png", "inside it")]
    [InlineData("print", "print state")]
    [InlineData("print everything", "print state")]
    [InlineData("expect", "expect moved")]
    [InlineData("expect scene", "expect moved")]
    [InlineData("Quit", "'Quit' is not a command")]
    [InlineData("quit now", "quit, alone")]
    public void A_bad_line_is_named_by_its_number(string line, string problem)
    {
        // The bad line comes third, after one line ended by \n and one by \r\n. Counting the \r as
        // a line end of its own would report 4.
        var error = Assert.Throws<ScriptException>(() => ScriptParser.Parse($"wait 1\n# fine so far\r\n{line}\nquit"));

        Assert.Equal(3, error.Line);
        Assert.StartsWith("line 3: ", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
