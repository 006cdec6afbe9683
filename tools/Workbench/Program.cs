using System.CommandLine;
using Saltport.Workbench;

Argument<string> folder = new("DIR") { Description = "Where the pictures go" };
Argument<string[]> pictures = new("NAME") { Description = "The pictures to make; * stands for any text. All, with none." };
Command tour = new("tour", "Write DIR/NAME.png for each named scenario") { folder, pictures };
tour.SetAction(given => Runner.Tour(given.GetRequiredValue(folder), given.GetValue(pictures) ?? []));

Argument<string[]> groups = new("GROUP") { Description = "The groups of figures to measure. All, with none." };
Command bench = new("bench", "Print one line for each figure: its name and its value") { groups };
bench.SetAction(given => Runner.Bench(given.GetValue(groups) ?? []));

Command list = new("list", "Name every picture and every group of figures");
list.SetAction(_ => Runner.List());

return new RootCommand("Saltport's pictures and benchmarks") { tour, bench, list }.Parse(args).Invoke();
