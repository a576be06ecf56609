/*
 * Passes the linter's result on as the process exit code: 0 clean of errors, 1 errors, 2 bad
 * arguments or no stories folder.
 */
using Tovelune.StoryLint;

return Linter.Run(args, Console.Out);
