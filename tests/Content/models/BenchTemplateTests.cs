/*
 * Instantiates the bench templates from the resource store, as opposed to building bare models,
 * and checks that each tier's ProLine is wired to its line. The work point, its kind, its owner
 * and the hidden figures must all agree with the line number that led to the path.
 */
namespace Korva.Tests;

public sealed class BenchTemplateTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, POINT_TYPE.PROLINE1)]
    [InlineData(1, POINT_TYPE.PROLINE2)]
    [InlineData(3, POINT_TYPE.PROLINE4)]
    [InlineData(4, POINT_TYPE.PROLINE5)]
    [InlineData(6, POINT_TYPE.PROLINE7)]
    [InlineData(7, POINT_TYPE.PROLINE8)]
    [InlineData(9, POINT_TYPE.PROLINE10)]
    public void EveryTierIsABenchOfItsLineWithAFreeWorkPointAndADoubleForEveryBuild(int line, POINT_TYPE kind)
    {
        for (int tier = 1; tier <= LineTiers.TierCount; tier++)
        {
            string path = BenchPaths.OfLine(line, tier);
            SceneObject model = run.Runtime.Resources.Require<Template>(path).Instantiate();
            run.Frames(1);
            ProLine bench = model.Require<ProLine>();

            // Goes the other way round, from the path back to the line it was made from.
            Assert.Equal(line, FuncUtil.GetPLIdByPLName(path));
            Assert.Equal(kind, bench.workPoint.pointType);
            Assert.Same(model, bench.workPoint.ownGameObj);
            Assert.Equal(6, bench.invisibles.Count);
            // With six figures in all and exactly one match for each number, none is missing or
            // doubled.
            Assert.All(Enumerable.Range(1, 6), build => Assert.Single(bench.invisibles, figure => figure.Name.Contains($"guke{build}", StringComparison.Ordinal)));
            Assert.All(bench.invisibles, figure => Assert.False(figure.IsShown));
            Assert.DoesNotContain(model.AllBelow<Obstacle>(), obstacle => obstacle.Covers(bench.workPoint.Position));
            model.Destroy();
        }
    }
}
