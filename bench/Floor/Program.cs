/*
 * Hands the arguments to FloorRun and exits with its code.
 */
using Household.Floor;

return FloorRun.Run(args);
