global using System;
global using System.Collections;
global using System.Collections.Generic;
global using KitchenPlay.Engine;
global using Random = KitchenPlay.Engine.Random;
