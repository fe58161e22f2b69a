/*
 * Ties each experiment's preference key to an enum whose names are its groups, and offers the
 * stored number both raw and as that enum. Every read goes to the preferences, so a group picked
 * in the test dropdown takes effect at the next read. The drawing methods end in
 * Experiment.Assign, which needs a missing key: once FirstInstallInit has stored 0 for an
 * experiment, a later draw does nothing.
 */
namespace Quorvel.Gameplay;

// The experiments, by the version that brought each. No step of the game draws a group: everyone is in 0 until a tester picks one.
public static partial class Strategy
{
    public static readonly Experiment PipeLine = new("TestPipeLineMode", typeof(TestPipeLineMode_Type));
    public static readonly Experiment V2_3 = new("StrategyTest_2_3", typeof(Test_2_3Type));
    public static readonly Experiment V2_4 = new("StrategyTest_2_4", typeof(Test_2_4Type));
    public static readonly Experiment V2_5 = new("StrategyTest_2_5", typeof(Test_2_5Type));
    public static readonly Experiment V2_7 = new("StrategyTest_2_7", typeof(Strategy2_7.Test_2_7Type));
    public static readonly Experiment V2_9 = new("StrategyTest_2_9", typeof(Strategy2_9.Test_2_9Type));
    public static readonly Experiment V3_0 = new("StrategyTest_3_0", typeof(Strategy3_0.Test_3_0Type));
    public static readonly Experiment V3_1 = new("StrategyTest_3_1", typeof(Strategy3_1.Test_3_1Type));

    /// <summary>
    /// A group's stored number is its place in the enum: 2 reads as Line_Free here, and GroupName
    /// takes index 2 of the names. Values must therefore run from 0 without gaps, and a name
    /// inserted in the middle would move players already stored to another group.
    /// </summary>
    public enum TestPipeLineMode_Type { None, Main, Line_Free, Line_Lv15 }
    public enum Test_2_3Type { None, Main, A_MoveMode, B_MoveMode }
    public enum Test_2_4Type { None, Main, A_Room, B_Theme }
    public enum Test_2_5Type { None, Main, Rank, Level }

    public static int TestPipeLineMode { get => PipeLine.Group; set => PipeLine.Group = value; }
    public static int StrategyTest_2_3 { get => V2_3.Group; set => V2_3.Group = value; }
    public static int StrategyTest_2_4 { get => V2_4.Group; set => V2_4.Group = value; }
    public static int StrategyTest_2_5 { get => V2_5.Group; set => V2_5.Group = value; }

    /// <summary>
    /// The cast does not check the range: a stored 9 equals no named group here, while GroupName
    /// falls back to None.
    /// </summary>
    public static TestPipeLineMode_Type TestPipeLineModeType => (TestPipeLineMode_Type)PipeLine.Group;
    public static Test_2_3Type Test2_3Type => (Test_2_3Type)V2_3.Group;
    public static Test_2_5Type Test2_5Type => (Test_2_5Type)V2_5.Group;

    /// <summary>
    /// Draws without an event, unlike the methods that go through TestPlayer, which logs the group
    /// after a successful draw.
    /// </summary>
    public static void Test_2_3() => V2_3.Assign();

    public static void Test_2_5() => AnalyticsManager.Analytics2_5.TestPlayer();

    public static void Test_2_7()
    {
        // TestPlayer is true only in the call that draws, so a repeated call leaves the flag as it
        // was.
        if (AnalyticsManager.Analytics2_7.TestPlayer()) Strategy2_7.Is2_7NewPlayer = true;
    }

    /// <summary>Tries out the water-flow mode.</summary>
    public static class Strategy2_7
    {
        /// <summary>
        /// ExperimentFamily.Gameplay compares the group's name with "PlumberMode" as text, so
        /// renaming this member still compiles but silences those events.
        /// </summary>
        public enum Test_2_7Type { None, Main, PlumberMode }

        public static int StrategyTest_2_7 { get => V2_7.Group; set => V2_7.Group = value; }
        public static Test_2_7Type Test2_7Type => (Test_2_7Type)V2_7.Group;

        public static bool Is2_7NewPlayer
        {
            get => App.Current.Storage.SaveFile().GetBool(nameof(Is2_7NewPlayer));
            set => App.Current.Storage.SaveFile().SetBool(nameof(Is2_7NewPlayer), value);
        }
    }

    /// <summary>Tries out special levels and variants of the themes.</summary>
    public static class Strategy2_9
    {
        public enum Test_2_9Type { None, Main, SpecialLv, Theme, Light }

        public static int StrategyTest_2_9 { get => V2_9.Group; set => V2_9.Group = value; }
        public static Test_2_9Type Test2_9Type => (Test_2_9Type)V2_9.Group;

        public static void Test_2_9() => AnalyticsManager.Analytics2_9.TestPlayer();
    }

    /// <summary>Tries out the water-flow mode, the levels and the rank.</summary>
    public static class Strategy3_0
    {
        /// <summary>
        /// PlumberMode is 2 here and in Test_2_7Type, but each is stored under its own key;
        /// HomeSceneHave is true for either.
        /// </summary>
        public enum Test_3_0Type { None, Main, PlumberMode, Level, Rank }

        public static int StrategyTest_3_0 { get => V3_0.Group; set => V3_0.Group = value; }
        public static Test_3_0Type Test3_0Type => (Test_3_0Type)V3_0.Group;

        public static void Test_3_0() => AnalyticsManager.Analytics3_0.TestPlayer();
    }

    /// <summary>Tries out special levels.</summary>
    public static class Strategy3_1
    {
        public enum Test_3_1Type { None, Main, SpecialLv }

        public static int StrategyTest_3_1 { get => V3_1.Group; set => V3_1.Group = value; }
        public static Test_3_1Type Test3_1Type => (Test_3_1Type)V3_1.Group;

        public static void Test_3_1() => AnalyticsManager.Analytics3_1.TestPlayer();
    }
}
