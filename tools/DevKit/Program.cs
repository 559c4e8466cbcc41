/*
 * Passes the command-line arguments to DevCommands.Run, whose result becomes the process exit
 * code.
 */
using DevKit.Commands;

return DevCommands.Run(args);
