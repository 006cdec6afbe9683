/*
 * Maps four subcommands to Runner and Soak; the number that tour, bench or soak returns becomes
 * the exit code.
 */
using System.CommandLine;
using Saltport.Workbench;

Argument<string> folder = new("DIR") { Description = "Where the pictures go" };
Argument<string[]> pictures = new("NAME") { Description = "The pictures to make; * stands for any text. All, with none." };
Command tour = new("tour", "Write DIR/NAME.png for each named scenario") { folder, pictures };
// No names become an empty array, which Runner takes as all of them.
tour.SetAction(given => Runner.Tour(given.GetRequiredValue(folder), given.GetValue(pictures) ?? []));

Argument<string[]> groups = new("GROUP") { Description = "The groups of figures to measure. All, with none." };
// Runner.Bench starts this program again with this command's name and a single group, so a new
// name here has to be changed there too.
Command bench = new("bench", "Print one line for each figure: its name and its value") { groups };
bench.SetAction(given => Runner.Bench(given.GetValue(groups) ?? []));

Argument<float> minutes = new("MINUTES") { Description = "How much game time to play. With 0, the one round of the seed, step by step." };
Argument<int> seed = new("SEED") { Description = "The first round's seed; each further round takes the next", DefaultValueFactory = _ => 1 };
Command soak = new("soak", "Let the random player loose, and print the seed of every round that goes wrong") { minutes, seed };
soak.SetAction(given => Soak.Run(given.GetValue(minutes), given.GetValue(seed)));

Command list = new("list", "Name every picture and every group of figures");
list.SetAction(_ => Runner.List());

return new RootCommand("Saltport's pictures and benchmarks") { tour, bench, soak, list }.Parse(args).Invoke();
