/*
 * Passes the arguments to CommandLine.Run and exits with its result.
 */
using Velmora.App.Cli;

return CommandLine.Run(args);
