/*
 * Hands the arguments to Cli.Run and returns its result as exit code.
 */
using Tovelune.ArtGen;

return Cli.Run(args);
