using Household.Desktop;
using Household.Game;

NativeHeap.Tune();
StartupProfile.Begin();
int code = DesktopCommand.Run(args, GameScenes.CreateRegistry(), Console.Out, Console.Error);
StartupProfile.Keep();
return code;
