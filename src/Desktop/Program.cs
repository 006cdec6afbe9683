/*
 * Declares the command-line options and passes their values to Launcher.Run, whose return value
 * becomes the exit code; the action runs only once the arguments have parsed without errors.
 */
using System.CommandLine;
using Saltport.Content;
using Saltport.Desktop;

Option<bool> fullscreen = new("--fullscreen") { Description = "Start in full screen (F11 switches)" };
Option<bool> frameTimes = new("--frame-times") { Description = "Log the frame rate every ten seconds" };
// DoNotVerify returns the path even where that folder does not exist yet.
Option<string> dataFolder = new("--data-dir")
{
    Description = "The folder for the saved game, screenshots and logs",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            App.ProductName),
};
dataFolder.Validators.Add(given =>
{
    // An omitted option has no tokens, so its default never matches here.
    if (given.Tokens is [{ Value: "" }]) given.AddError("--data-dir needs the name of a folder.");
});

RootCommand command = new("Saltport, an open-world action game in a harbour city") { fullscreen, dataFolder, frameTimes };
command.SetAction(given =>
    Launcher.Run(Path.GetFullPath(given.GetRequiredValue(dataFolder)), given.GetValue(fullscreen), GameScenes.All, GameScenes.First,
        given.GetValue(frameTimes)));
return command.Parse(args).Invoke();
