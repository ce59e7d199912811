/*
 * Hands the arguments and console streams to Verbs.Run, whose result becomes the exit code.
 */
using Tautline.Tools;

return Verbs.Run(args, Console.Out, Console.Error);
