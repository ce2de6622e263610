using Household.Desktop;
using Household.Game;

NativeHeap.Tune();
return DesktopCommand.Run(args, GameScenes.CreateRegistry(), Console.Out, Console.Error);
