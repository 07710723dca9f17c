/*
 * Hands the arguments to CommandLine and returns its exit code.
 */
using PearlLane.Launching;

return CommandLine.Run(args, Launcher.Play);
