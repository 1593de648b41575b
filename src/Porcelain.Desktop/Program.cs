using Porcelain.Desktop;

return new DesktopHost(LaunchOptions.Parse(args)).Run();
