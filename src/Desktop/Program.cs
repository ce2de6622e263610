/*
 * Tunes the C heap before the command can open a window, then returns the command's code.
 */
using Household.Desktop;
using Household.Game;

NativeHeap.Tune();
int code = WindowThread.Run(() => DesktopCommand.MayOpenWindow(args) && DisplayCheck.CanOpenWindow(), () =>
{
    StartupProfile.Begin();
    return DesktopCommand.Run(args, GameScenes.CreateRegistry(), Console.Out, Console.Error);
});
StartupProfile.Keep();
return code;
