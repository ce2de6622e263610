/*
 * Tunes the C heap first, then returns the command's exit code.
 */
using Household.Desktop;
using Household.Game;

NativeHeap.Tune();
StartupProfile.Begin();
return DesktopCommand.Run(args, GameScenes.CreateRegistry(), Console.Out, Console.Error);
