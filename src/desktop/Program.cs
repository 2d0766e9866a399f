/*
 * Hands the command line to Launcher and returns its result as the process's exit code.
 */
using Tumbleberry.Desktop;

return Launcher.Start(args);
