using System.CommandLine;
using Beltworks.Desktop;

// The game handles signals itself, so that it can save before it ends.
return GameCommand.Create(DesktopGame.Run).Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
