namespace Varnhold.Harness.Scripting;

/// <summary>One command of a script, with the line it was written on.</summary>
internal abstract record ScriptStep(int Line);

/// <summary>Runs frames for a span of game time.</summary>
internal sealed record WaitStep(int Line, double Seconds) : ScriptStep(Line);

/// <summary>Holds the on-screen stick at a tilt; a tilt of zero lets go.</summary>
internal sealed record StickStep(int Line, Vector2 Tilt) : ScriptStep(Line);

internal sealed record KeyStep(int Line, Keys Key, bool Down) : ScriptStep(Line);

internal sealed record ClickStep(int Line, string Name) : ScriptStep(Line);

/// <summary>Presses the named widget's centre, keeps the finger down for a span of game time, then lifts it.</summary>
internal sealed record HoldStep(int Line, string Name, double Seconds) : ScriptStep(Line);

/// <summary>Presses and releases the named widget at a share of its width from the left, as a tap on a slider's track.</summary>
internal sealed record SlideStep(int Line, string Name, float Share) : ScriptStep(Line);

/// <summary>Types text into the field that has the focus.</summary>
internal sealed record TypeStep(int Line, string Text) : ScriptStep(Line);

internal sealed record ScreenshotStep(int Line, string File) : ScriptStep(Line);

internal sealed record PrintStateStep(int Line) : ScriptStep(Line);

/// <summary>Fails the replay unless the hero has moved since the last such check, or since it appeared.</summary>
internal sealed record ExpectMovedStep(int Line) : ScriptStep(Line);

internal sealed record ExpectSceneStep(int Line, string Scene) : ScriptStep(Line);

internal sealed record QuitStep(int Line) : ScriptStep(Line);
