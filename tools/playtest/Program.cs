using System.CommandLine;
using LastBell.Playtest;

var commands = new RootCommand("Plays Last Bell through its inputs, takes pictures of it and measures it.")
{
    GalleryCommand.Create(),
};
return commands.Parse(args).Invoke();
