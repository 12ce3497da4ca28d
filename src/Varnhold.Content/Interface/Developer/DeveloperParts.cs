using Kavrel.DeveloperUtilities;

namespace Varnhold.Content.Interface.Developer;

/// <summary>The developer tools' tree and the pieces of it that the application registers.</summary>
internal sealed record DeveloperParts(SceneObject Root, DeveloperPanel Panel, QAConsole Console, PerfomanceTester Tester);
