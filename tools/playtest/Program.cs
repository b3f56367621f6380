/*
 * Gathers the tool's commands under one root, which parses the arguments, and returns the chosen
 * command's result as the exit code.
 */
using System.CommandLine;
using LastBell.Playtest;

var commands = new RootCommand("Plays Last Bell through its inputs, takes pictures of it and measures it.")
{
    PlayCommands.Level(),
    PlayCommands.Scene(),
    PlayCommands.WholeStory(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    ContentCommand.Create(),
    BenchCommand.Create(),
    CameraCommand.Create(),
    GalleryCommand.Create(),
};
return commands.Parse(args).Invoke();
