/*
 * Parses the command line and bakes the chosen jobs one after another, each with its own Oven and
 * progress bar. Job.All supplies both the accepted names and the work, and the result of the
 * invocation becomes the exit code.
 */
using System.CommandLine;
using Bake;
using Spectre.Console;

var names = new Argument<string[]>("jobs") { Description = "What to bake; everything by default." };
names.AcceptOnlyFromAmong([.. Job.All.Select(job => job.Name)]);
var content = new Option<string>("--content")
{
    Description = "The folder to write to.",
    DefaultValueFactory = _ => Folders.Content,
};
var sheets = new Option<string?>("--sheets") { Description = "A folder for contact sheets of the baked sprites." };

var command = new RootCommand("Makes Fennoway's sprites, font and sounds from their sources.") { names, content, sheets };
command.SetAction(line =>
{
    var chosen = line.GetValue(names) ?? [];
    // Filtering Job.All keeps its order whatever order the names were typed in, and runs a
    // repeated name once.
    var jobs = Job.All.Where(job => chosen.Length == 0 || chosen.Contains(job.Name));
    AnsiConsole.Progress()
        .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn())
        .Start(bars =>
        {
            foreach (var job in jobs)
            {
                // Oven.Each adds its item count to this 1, so 40 items fill 40 of 41 and the bar
                // completes only after Run returns.
                var bar = bars.AddTask(job.Name, maxValue: 1);
                job.Run(new Oven(line.GetRequiredValue(content), line.GetValue(sheets), bar));
                bar.Value = bar.MaxValue;
                bar.StopTask();
            }
        });
});
return command.Parse(args).Invoke();
