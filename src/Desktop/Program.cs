using Household.Desktop;
using Household.Game;

return DesktopCommand.Run(args, GameScenes.CreateRegistry(), Console.Out, Console.Error);
