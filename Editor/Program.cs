/*
 * Hands the arguments and the found workspace to the command line, whose result becomes the exit
 * code.
 */
using Editor;

return CommandLine.Run(args, Workspace.Find(), Console.Out, Console.Error);
