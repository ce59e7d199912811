namespace Tautline.Tests.MainRoad;

public sealed class MapTests
{
    [Theory]
    [InlineData("Dragon", 0, "skin", "1", "unknown kind")]
    [InlineData("Dummy", 0, "colour", "red", "unknown property \"colour\"")]
    [InlineData("Dummy", 0, "pose", "9", "\"pose\" must be a whole number from 0 to 4")]
    [InlineData("Dummy", 1, "pose", "1", "it stands on nothing")]
    [InlineData("Dummy", 20, "pose", "1", "it is outside the field")]
    [InlineData("BatonGuard", 0, "right", "3", "the patrol must lie within the field")]
    [InlineData("Hero", 0, "skin", "1", "a level has one hero")]
    public void A_faulty_map_is_refused_by_file_and_object(string kind, float y, string property, string value, string problem)
    {
        var arena = new Arena();
        arena.Add(kind, new Vector2(1, y), (property, value));
        using var play = new Play(Setup.At(2) with { Arena = arena });
        Assert.Equal(
            $"levels/main/02.tmx, object 3 ({kind}): {problem}", Assert.Throws<ContentException>(play.UntilHome).Message);
    }
}
