using Fletchway.Desktop;

return LaunchOptions.Parse(args, Launcher.Play);
