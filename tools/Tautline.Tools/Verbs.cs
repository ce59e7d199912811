/*
 * Turns a command line into a call of one verb and an exit code. Run parses the arguments against
 * the tree that Root builds, reports parse errors itself, and otherwise invokes the action that
 * Does attached to the chosen command. Words are checked while parsing, by Named and WholeNumber,
 * so a verb does not start on input they refuse. Exceptions that verbs throw come back to Run,
 * which turns the expected ones into a line and a code. Usage answers when help is asked for or no
 * verb is given.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using Tautline.Desktop;
using Tautline.Tools.Bench;
using Tautline.Tools.Kills;
using Tautline.Tools.Monkey;
using Tautline.Tools.Progress;
using Tautline.Tools.Routes;
using Tautline.Tools.Sheets;
using Tautline.Tools.Sounds;

namespace Tautline.Tools;

/// <summary>The verbs of the tools, their arguments and their usage, as read from the command line.</summary>
public static class Verbs
{
    /// <summary>
    /// Runs the verb that the arguments name. Usage goes to <paramref name="output"/> and bad input, in one line, to
    /// <paramref name="errors"/>; the verbs print their findings on the console.
    /// </summary>
    /// <returns>0 when the verb succeeds or usage is asked for, 1 for bad input or a failure, 2 without a display.</returns>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        ParseResult parsed = Root(output, errors).Parse(args);
        if (parsed.Action is ParseErrorAction)
        {
            Command command = parsed.CommandResult.Command;
            string all = string.Join(' ', parsed.Errors.Select(error => error.Message).Distinct());
            // Names the verb that was misused, so that the hint can be typed as it stands: "Try
            // routes --help." for that verb, "Try --help." at the root.
            errors.WriteLine($"{all} Try {(command is RootCommand ? "" : $"{command.Name} ")}--help.");
            return 1;
        }

        try
        {
            // With the library's own handler on, exceptions from the verbs would be reported there
            // and not reach the catches below, which choose the message and the exit code.
            var streams = new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false };
            return parsed.Invoke(streams);
        }
        catch (ContentException error)
        {
            errors.WriteLine(error.Message);
            return 1;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // Only errors that IsFileError accepts land here; an exception that no catch matches
            // goes on to Run's caller.
            errors.WriteLine(error.Message);
            return 1;
        }
        catch (NoDisplayException error)
        {
            // As the game itself ends without a display.
            errors.WriteLine(error.Message);
            return 2;
        }
    }

    private static RootCommand Root(TextWriter output, TextWriter errors)
    {
        // Usage lists the verbs in the order in which they are added here.
        var root = new RootCommand("Tools for whoever works on Tautline.")
        {
            Sheets(output, errors),
            Routes(),
            Sounds(output, errors),
            Monkey(),
            new Command("bench", "step time, draw time, allocation, load time and memory; needs a display")
                .Does(_ => BenchVerb.Run()),
            Kills(output, errors),
            Progress(output, errors),

            // The game's side of kills, which runs it as a child process.
            new Command("saving") { Hidden = true }.Does(_ => KillsVerb.SaveUntilKilled()),
        };

        // Alone, or without a verb, the tools list their verbs.
        var usage = new Usage(root);
        // A RootCommand brings its own help option, which serves the verbs under it too. This one
        // action therefore answers both --help and routes --help, and has to tell them apart.
        root.Options.OfType<HelpOption>().Single().Action = usage;
        // Without an action of its own, a command that has subcommands treats a missing one as a
        // parse error.
        root.Action = usage;
        return root;
    }

    private static Command Sheets(TextWriter output, TextWriter errors)
    {
        Argument<string> folder = Named("DIR", "the folder to write the pictures in, made if it is not there", "a folder");
        Argument<string> filter = new("FILTER")
        {
            Description = "draw only the sheets whose name contains this, such as levels/main/07",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // Arguments are filled in the order they are added, so a lone word is taken as DIR. When
        // FILTER is left out its value is null and becomes an empty text, which every name
        // contains.
        return new Command("sheets", "PNGs of the game's content; only those whose name contains FILTER")
        {
            folder,
            filter,
        }.Does(parsed =>
            SheetsVerb.Run(parsed.GetRequiredValue(folder), parsed.GetValue(filter) ?? string.Empty, output, errors));
    }

    private static Command Routes()
    {
        var find = new Option<bool>("--find")
        {
            Description = "first searches each skin's winning route anew, and writes those it finds into tests/routes/; "
                + "where a search fails, the stored route is kept",
        };
        Argument<string> level = Named(
            "LEVEL", "only the levels whose name begins with this, such as main/07 or event/", "a level, or none for all");
        // LEVEL may be left out, which runs as an empty text, and every name begins with that. An
        // empty word that is actually given, as in routes "", is still turned down by the check in
        // Named.
        level.Arity = ArgumentArity.ZeroOrOne;
        return new Command(
            "routes",
            "plays the stored winning input of each level whose name begins with LEVEL; --find searches anew, and rewrites "
                + "tests/routes/")
        {
            find,
            level,
        }.Does(parsed => RoutesVerb.Run(parsed.GetValue(level) ?? string.Empty, parsed.GetValue(find)));
    }

    private static Command Sounds(TextWriter output, TextWriter errors)
    {
        Argument<string> filter = new("FILTER")
        {
            Description = "render only the sounds whose path contains this",
            Arity = ArgumentArity.ZeroOrOne,
        };
        return new Command("sounds", "renders content/sounds anew; run it from the repository's root, with oggenc installed")
        {
            filter,
        }.Does(parsed => SoundsVerb.Run(parsed.GetValue(filter) ?? string.Empty, output, errors));
    }

    private static Command Monkey()
    {
        Option<int> seed = WholeNumber("--seed", "N", "the seed of the random input", least: 0);
        Option<int> minutes = WholeNumber("--minutes", "M", "how many game minutes to play", least: 1);
        // Both options are required, so GetRequiredValue finds a value once the action runs; a
        // missing or bad one has already ended in Run's branch for parse errors.
        return new Command("monkey", "plays M game minutes of random input; fails on an exception or a stuck game")
        {
            seed,
            minutes,
        }.Does(parsed => MonkeyVerb.Run(parsed.GetRequiredValue(seed), parsed.GetRequiredValue(minutes)));
    }

    private static Command Kills(TextWriter output, TextWriter errors)
    {
        // The verb reads its count itself, and says in its own words what it needs.
        Argument<string> count = new("N") { Description = "how many times to kill the game, a whole number above 0" };
        return new Command("kills", "kills the game N times while it saves, and checks each time what it left")
        {
            count,
        }.Does(parsed => KillsVerb.Run(parsed.GetRequiredValue(count), output, errors));
    }

    private static Command Progress(TextWriter output, TextWriter errors)
    {
        Argument<string> folder = Named("DIR", "the data folder, where the game keeps player.fun", "a data folder");
        return new Command("progress", "the coins and the level saved in a data folder")
        {
            folder,
        }.Does(parsed => ProgressVerb.Run(parsed.GetRequiredValue(folder), output, errors));
    }

    /// <summary>
    /// Returns the command, so that a verb and its action can be written as one expression inside
    /// the tree. The number the action returns becomes the exit code.
    /// </summary>
    private static Command Does(this Command command, Func<ParseResult, int> action)
    {
        command.SetAction(action);
        return command;
    }

    /// <summary>An argument that names a file or a level, which an empty word cannot do.</summary>
    private static Argument<string> Named(string name, string description, string wanted)
    {
        var argument = new Argument<string>(name) { Description = description };
        argument.Validators.Add(result =>
        {
            // Matches one word that is empty, so an optional argument left out passes. For
            // progress "" the message reads "DIR is empty; progress needs a data folder."
            if (result.Tokens is [{ Value: "" }] && result.Parent is CommandResult { Command.Name: var verb })
                result.AddError($"{name} is empty; {verb} needs {wanted}.");
        });
        return argument;
    }

    private static Option<int> WholeNumber(string name, string helpName, string description, int least) => new(name)
    {
        Description = $"{description}, a whole number of {least} or more",
        HelpName = helpName,
        Required = true,
        CustomParser = result =>
        {
            // An option of type int takes exactly one word, which is what Single relies on.
            string given = result.Tokens.Single().Value;
            // NumberStyles.None admits digits alone, so -1, +5 and " 5" fail, as does a number too
            // large for an int. The lower bound then turns down 0 for --minutes but not for
            // --seed.
            if (int.TryParse(given, NumberStyles.None, CultureInfo.InvariantCulture, out int value) && value >= least)
                return value;
            // The message names monkey outright, so the helper needs the verb's name passed in
            // before another verb can use it.
            result.AddError($"monkey's {name} needs a whole number of {least} or more, not \"{given}\".");
            // Only satisfies the signature; the error just added keeps the verb from running with
            // this value.
            return default;
        },
    };

    /// <summary>Lists the verbs when the tools are asked alone, and gives a verb's usage for that verb.</summary>
    private sealed class Usage(RootCommand root) : SynchronousCommandLineAction
    {
        /// <summary>
        /// The column where descriptions begin. Two spaces lead and the synopsis is padded to 22,
        /// so one of up to 20 characters keeps a gap of at least two: "sheets DIR [FILTER]" has 19
        /// and fits, "routes [--find] [LEVEL]" has 23 and takes its own line.
        /// </summary>
        private const int Column = 24;

        public override int Invoke(ParseResult parsed)
        {
            if (parsed.CommandResult.Command != root)
                return new HelpAction().Invoke(parsed);

            TextWriter output = parsed.InvocationConfiguration.Output;
            output.WriteLine(root.Description);
            output.WriteLine();
            foreach (Command verb in root.Subcommands.Where(verb => !verb.Hidden))
            {
                string synopsis =
                    string.Join(' ', [verb.Name, .. verb.Options.Select(Synopsis), .. verb.Arguments.Select(Synopsis)]);

                // A long synopsis has the line to itself, and its description goes under the others.
                output.Write(
                    synopsis.Length <= Column - 4 ? $"  {synopsis,-(Column - 2)}" : $"  {synopsis}\n{new string(' ', Column)}");
                output.WriteLine(verb.Description);
            }

            output.WriteLine();
            output.WriteLine("Each verb tells more after --help, as in: routes --help");
            return 0;
        }

        private static string Synopsis(Option option)
        {
            // A switch such as --find has no help name and is shown alone, in brackets because it
            // may be left out; --seed is required and shows as "--seed N".
            string word = option.HelpName is { } value ? $"{option.Name} {value}" : option.Name;
            return option.Required ? word : $"[{word}]";
        }

        /// <summary>
        /// ZeroOrOne has a minimum of zero, so FILTER is shown in brackets and DIR without them.
        /// </summary>
        private static string Synopsis(Argument argument) =>
            argument.Arity.MinimumNumberOfValues == 0 ? $"[{argument.Name}]" : argument.Name;
    }
}
