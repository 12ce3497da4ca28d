/*
 * Runs the launcher with a signal flag that ends the frame loop.
 */
using Varnhold.Desktop.Launch;

using var stop = new StopSignal();
return Launcher.Run(args, options => GameLoop.Run(options, () => stop.IsRaised), Console.Out, Console.Error);
