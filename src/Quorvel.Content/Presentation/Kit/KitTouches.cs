namespace Quorvel.Content;

/// <summary>Finishing touches for the objects of a template. Each returns its object.</summary>
public static class KitTouches
{
    extension(SceneObject self)
    {
        /// <summary>Makes a button of any object: a card, a picture.</summary>
        public SceneObject Tappable(Action? clicked) => self.With(new HitArea(), new Button(clicked));

        /// <summary>Hands out the object's button in the middle of an expression.</summary>
        public SceneObject AsButton(out Button button) => (button = self.Get<Button>()).Object;

        /// <summary>Adds the click sound to a button whose handler plays none.</summary>
        public SceneObject Clicking() =>
            self.Do(_ => self.Get<Button>().Clicked += () => AudioManager.Instance?.PlayAudio(AudioType.UIClick));

        /// <summary>Leaves only the look of a button, for one that lies on a card which takes the tap.</summary>
        public SceneObject AsLabelOnly() => self.Do(_ => self.Get<HitArea>().CatchesTaps = false);

        /// <summary>Swells now and then, to ask for a tap.</summary>
        public SceneObject Pulsing() =>
            self.With(new UIScaleAnima { joinAnima = false, loopScale = true, loopEase1 = Ease.InOutSine, loopEase2 = Ease.InOutSine });

        /// <summary>Springs up from nothing each time it is shown.</summary>
        public SceneObject PoppingIn() => self.With(new UIScaleAnima { ease = Ease.OutBack, duraTime = 0.35f });

        /// <summary>Rocks gently about its pivot.</summary>
        public SceneObject Swaying(float degrees = 5, float seconds = 1.2f) => self.With(new GameObjSwing
        {
            playOnEnable = true,
            swingParas =
            [
                new()
                {
                    obj = self, startAngle = new(0, 0, -degrees), endAngle = new(0, 0, degrees),
                    startTime = seconds, endTime = seconds, loop = true,
                },
            ],
        });

        /// <summary>Floats up and down about the place it has been given.</summary>
        public SceneObject Bobbing(float height = 14, float seconds = 1) => self.With(new GUIAnchorMoveSequenceAnimation
        {
            allSequence = [new(self.AnchoredPosition + new Vector2(0, height), seconds) { ease = Ease.InOutSine }],
            PlayOnEnable = true,
            isLoop = true,
            loops = -1,
            setToCompletePosition = true,
            completePosition = self.AnchoredPosition,
        });

        /// <summary>Sends a streak of light across a wide button now and then.</summary>
        public SceneObject Shining()
        {
            var (size, streak) = (self.Size, Image.Of(KitArt.Streak, out var light, "Streak"));
            (light.Alpha, light.CatchesTaps) = (0, false);
            var reach = new Vector3((size.X - size.Y) / 2, 0, 0);
            var sweep = new saoguang { guan = streak, Startposition = -reach, endposition = reach, Alpha = true };
            (sweep.finishtime, sweep.delay) = (0.7f, 2.2f);
            return self.Holding(new SceneObject("Shine").Stretched(new(8, 4, 8, size.Y * KitArt.LipShare + 2))
                .With(new RectMask(), sweep).Holding(streak));
        }
    }
}
