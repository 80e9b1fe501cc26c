/*
 * Starts stage 1 in each of two languages and compares the texts of the battle's labels with the
 * wording expected there, the verdict last, since it is read after the stage has been ended.
 */
using Brastell.Playtest;

namespace Brastell.Game.Tests;

public sealed class HudWordingTests
{
    /// <summary>The battle's fixed words read as they stand in English, and in Korean in the Korean game.</summary>
    [Theory]
    [InlineData("en", "Stage 1", "Normal", "Wave-1", "Tree", "Stage Clear !")]
    [InlineData("ko", "스테이지 1", "노멀", "웨이브-1", "나무", "스테이지 클리어 !")]
    public void TheBattlesLabelsSpeakThePlayersLanguage(string language, string stage, string mode, string wave, string attribute, string verdict)
    {
        using var game = new GameDriver(new() { Language = language });
        var controller = game.LaunchStage(1);
        // The wave label is expected to name wave 1, so nothing is read before that wave has
        // begun.
        game.WaitUntil(() => controller.currWave == 1);

        Assert.Equal(stage, controller.ui_stageName?.Text);
        Assert.Equal(mode, controller.ui_stageMode?.Text);
        Assert.Equal(wave, controller.ui_currWaveText?.Text);
        Assert.Equal(attribute, QV_UIMgr.Required.textPlanetAttr?.Text);
        controller.SetStageComplete();
        Assert.Equal(verdict, controller.ui_gameOverText?.Text);
    }
}
