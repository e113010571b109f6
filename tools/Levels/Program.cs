/*
 * Hands the arguments to the chosen command and returns its exit code.
 */
using System.CommandLine;
using Levels;

return new RootCommand("Makes, proves and draws Fennoway's levels.")
{
    MakeCommand.Create(),
    CheckCommand.Create(),
    SheetCommand.Create(),
    FeatureCommand.Create(),
}.Parse(args).Invoke();
