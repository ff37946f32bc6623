using System.CommandLine;
using Veldrun.Tools.Gallery;

var root = new RootCommand("Tools for Veldrun's developers and operators.")
{
    SketchCommand.Create(),
};
return root.Parse(args).Invoke();
